#ifdef VERTEX
void main()
{
    gl_Position = vec4(vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0 - 1.0, 0.0, 1.0);
}
#else
uniform sampler2D picture;
uniform vec2 pixel;
out vec4 result;

const float FaintestEdge = 0.1;

vec3 at(vec2 offset)
{
    return textureLod(picture, (gl_FragCoord.xy + offset) * pixel, 0.0).rgb;
}

float brightness(int x, int y)
{
    return dot(texelFetch(picture, ivec2(gl_FragCoord.xy) + ivec2(x, y), 0).rgb, vec3(0.3, 0.59, 0.11));
}

// Blurs along an edge, and never across it.
void main()
{
    float rising = brightness(1, 1) - brightness(-1, -1);
    float falling = brightness(1, -1) - brightness(-1, 1);
    vec2 along = vec2(falling - rising, falling + rising);
    float strength = length(along);
    along *= clamp(strength / FaintestEdge - 1.0, 0.0, 1.0) * 0.6 / max(strength, 0.001);
    result = vec4((at(along) + at(-along)) * 0.5, 1.0);
}
#endif
