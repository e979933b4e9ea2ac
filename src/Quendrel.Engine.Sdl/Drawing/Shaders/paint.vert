layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

// Below -1, each vertex keeps its own depth.
uniform float flatDepth;

out vec2 pictureCoord;
out vec4 tint;

void main()
{
    gl_Position = worldToClip * vec4(position, 1.0);
    if (flatDepth >= -1.0)
        gl_Position.z = flatDepth;
    pictureCoord = uv;
    tint = color;
}
