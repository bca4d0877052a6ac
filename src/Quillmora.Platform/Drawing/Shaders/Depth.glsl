#ifdef VERTEX
layout(location = 0) in vec3 position;
uniform mat4 toClip;

void main()
{
    gl_Position = toClip * vec4(position, 1.0);
}
#else
out vec4 moments;

// The map's projection is orthographic, so the window depth is the clip depth taken from -1 to 1 onto 0 to 1, and no value
// needs handing from the corners.
void main()
{
    float depth = gl_FragCoord.z;
    moments = vec4(depth, depth * depth, 1.0, 0.0);
}
#endif
