PASSED vec3 ray;

#ifdef VERTEX
uniform vec3 forward, right, up;

void main()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0 - 1.0;
    ray = forward + right * corner.x + up * corner.y;
    gl_Position = vec4(corner, 1.0, 1.0);
}
#else
uniform vec3 zenith, midSky, horizon, fog;
out vec4 result;

void main()
{
    float height = ray.y * inversesqrt(dot(ray, ray));
    vec3 color = mix(fog, horizon, clamp(height * 20.0 + 1.4, 0.0, 1.0));
    color = mix(color, midSky, smoothstep(-0.02, 0.13, height));
    result = vec4(mix(color, zenith, smoothstep(0.07, 0.34, height)), 1.0);
}
#endif
