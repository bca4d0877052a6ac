VARYING vec2 uv;

#ifdef VERTEX
uniform float flip;

void main()
{
    uv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4((uv * 2.0 - 1.0) * vec2(1.0, flip), 0.0, 1.0);
}
#else
uniform sampler2DMS scene;
uniform sampler2D widgets;
uniform float leastAlpha;
out vec4 pixel;

// Both pictures are premultiplied; the result has straight alpha. A scene pixel is the mean of its samples.
void main()
{
    vec2 size = vec2(textureSize(scene));
    vec4 front = texelFetch(widgets, ivec2(vec2(uv.x, 1.0 - uv.y) * size), 0);
    vec4 behind = vec4(0.0);
    for (int i = 0; i < SAMPLES; i++)
    {
        behind += texelFetch(scene, ivec2(uv * size), i);
    }

    vec4 both = front + behind / float(SAMPLES) * (1.0 - front.a);
    float alpha = max(both.a, leastAlpha);
    pixel = vec4(both.rgb / max(alpha, 0.001), alpha);
}
#endif
