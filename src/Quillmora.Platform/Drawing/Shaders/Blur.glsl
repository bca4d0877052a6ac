VARYING vec2 uv;

#ifdef VERTEX
void main()
{
    uv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(uv * 2.0 - 1.0, 0.0, 1.0);
}
#else
uniform sampler2D source;
uniform vec2 stride;
out vec4 blurred;

// Along each axis, three reads weigh five pixels, since the outer ones fall between two. The square of three by three reads
// is the blur along x and then along y in one pass, which spares a second pass and the wait for the first.
void main()
{
    const float weights[3] = float[3](0.36, 0.28, 0.36);
    blurred = vec4(0.0);
    for (int y = 0; y < 3; y++)
    {
        for (int x = 0; x < 3; x++)
        {
            blurred += texture(source, uv + vec2(x - 1, y - 1) * stride * 1.4) * (weights[x] * weights[y]);
        }
    }
}
#endif
