PASSED vec2 place;
PASSED vec4 tint;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;
uniform mat4 toClip;

void main()
{
    place = uv;
    tint = color;
    gl_Position = toClip * vec4(position, 1.0);
    gl_Position.z -= 0.0002; // A mark laid on the ground wins against it.
}
#else
uniform sampler2D picture;
out vec4 result;

void main()
{
    result = texture(picture, place) * tint;
}
#endif
