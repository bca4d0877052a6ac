VARYING float depth;

#ifdef VERTEX
layout(location = 0) in vec3 position;
uniform mat4 toClip;

void main()
{
    gl_Position = toClip * vec4(position, 1.0);
    depth = gl_Position.z * 0.5 + 0.5;
}
#else
out vec4 moments;

void main()
{
    moments = vec4(depth, depth * depth, 1.0, 0.0);
}
#endif
