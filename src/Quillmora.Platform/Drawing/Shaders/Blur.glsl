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

// The outer reads fall between two pixels, so three reads weigh five.
void main()
{
    blurred = texture(source, uv) * 0.28 + (texture(source, uv - stride * 1.4) + texture(source, uv + stride * 1.4)) * 0.36;
}
#endif
