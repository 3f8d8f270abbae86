// One of SKIN, OUTLINE, NUMBERED and DEPTH is defined. Colours leave premultiplied.
// Software renderers pay dearly for each pixel, so all that varies slowly is worked out for the vertices.

#ifdef SKIN
PASSED vec4 inShade;   // The colour without sun, and the opacity.
PASSED vec4 sunlight;  // What full sun adds to it, and how squarely the sun falls.
PASSED vec4 shadowing; // The place in the shadow map, and how far the surface is turned from the eye for the rim.
#endif
#ifdef OUTLINE
flat PASSED vec4 line;
#endif

uniform vec2 shadowTexel; // In the world, and in the map.

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in float glow;
layout(location = 4) in vec4 poseX;
layout(location = 5) in vec4 poseY;
layout(location = 6) in vec4 poseZ;
layout(location = 7) in vec4 tint;
layout(location = 8) in vec4 wash;
layout(location = 9) in vec4 finish; // Least glow, rim, outline width, and 0 for added light or else 1.

uniform mat4 toClip, toShadow;
uniform vec4 eye; // A place, or with w = 0 a direction.
uniform vec3 sun, lit, shadeDown, shadeUp, fog, ink;
uniform vec2 fogRange, outlineLimits;

invariant gl_Position;

const float ThickestFog = 0.92;

float haze(float range)
{
    float depth = clamp((range - fogRange.x) * fogRange.y, 0.0, 1.0);
    return ThickestFog * depth * (1.5 - 0.5 * depth);
}

// The inverse transpose keeps normals true under squashing and mirroring.
vec3 turned(vec3 direction)
{
    vec3 x = cross(poseY.xyz, poseZ.xyz);
    vec3 result = vec3(dot(x, direction), dot(cross(poseZ.xyz, poseX.xyz), direction), dot(cross(poseX.xyz, poseY.xyz), direction));
    return result * inversesqrt(max(dot(result, result), 1e-30)) * (dot(x, poseX.xyz) < 0.0 ? -1.0 : 1.0);
}

void main()
{
    vec4 local = vec4(position, 1.0);
    vec3 world = vec3(dot(poseX, local), dot(poseY, local), dot(poseZ, local));
    vec3 toEye = eye.xyz - world * eye.w;
    float range = length(toEye);

#ifdef OUTLINE
    vec2 limits = outlineLimits * (toClip * vec4(world, 1.0)).w;
    world += turned(normal) * length(normal) * clamp(finish.z, limits.x, limits.y);
    line = vec4(mix(ink, fog, haze(range)), 1.0) * min(tint.a, 1.0);
#endif

#ifdef SKIN
    vec3 n = turned(normal);
    vec3 paint = mix(color.rgb, wash.rgb, wash.a) * tint.rgb;
    float shine = clamp(max(glow, finish.x), 0.0, 1.0);
    float mist = haze(range) * (1.0 - 0.85 * shine);
    float opacity = min(color.a * tint.a, 1.0);
    vec3 shade = mix(shadeDown, shadeUp, n.y * 0.5 + 0.5);
    float squareness = dot(n, sun);

    // A little of the sun's angle is kept beyond full light, so that the facets of sunlit ground still differ.
    vec3 sunny = lit * (0.93 + 0.12 * squareness);
    inShade = vec4(mix(paint * mix(shade, vec3(1.0), shine), fog * finish.w, mist), finish.w) * opacity;
    sunlight = vec4(paint * (sunny - shade) * ((1.0 - shine) * (1.0 - mist) * opacity), squareness);
    shadowing.xyz = vec3(0.0);
    shadowing.w = (1.0 - dot(n, toEye) / range) * sqrt(finish.y * (1.0 - mist) * (1.0 - shine) * opacity * (0.7 + 0.3 * n.y));
#ifdef SHADOWED
    shadowing.xyz = (toShadow * vec4(world + n * (1.2 * shadowTexel.x), 1.0)).xyz;
#endif
#endif

    gl_Position = toClip * vec4(world, 1.0);
#ifdef DEPTH
    gl_Position.z = max(gl_Position.z, -1.0);
#endif
}

#elif defined SKIN
uniform vec3 rim;
out vec4 result;

#ifdef SHADOWED
uniform sampler2DShadow shadowMap;

float tap(float x, float y)
{
    return texture(shadowMap, vec3(shadowing.xy + vec2(x, y) * shadowTexel.y, shadowing.z));
}

float sunShare()
{
#ifdef SOFTWARE
    return (tap(-0.5, -0.25) + tap(0.5, 0.25)) * 0.5;
#else
    return (tap(-0.9, -0.35) + tap(0.35, -0.9) + tap(0.9, 0.35) + tap(-0.35, 0.9) + tap(0.0, 0.0)) * 0.2;
#endif
}
#else
float sunShare()
{
    return 1.0;
}
#endif

void main()
{
    float edge = clamp(shadowing.w, 0.0, 1.0);
    float light = smoothstep(0.0, 0.45, sunlight.w) * sunShare();
    result = vec4(inShade.rgb + sunlight.rgb * light + rim * (edge * edge * edge * 0.5), inShade.a);
}

#elif defined OUTLINE
out vec4 result;

void main()
{
    result = line;
}

#elif defined NUMBERED
uniform int firstNumber;
out vec4 result;

void main()
{
    result = vec4((ivec4(firstNumber + gl_PrimitiveID) >> ivec4(0, 8, 16, 24)) & 255) / 255.0;
}

#else
void main()
{
}
#endif
