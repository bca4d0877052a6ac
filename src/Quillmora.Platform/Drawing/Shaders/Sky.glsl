VARYING vec3 gaze;

#ifdef VERTEX
uniform mat4 toWorld;
uniform vec2 spread;

void main()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0;
    gaze = mat3(toWorld) * vec3(corner * spread, 1.0);
    gl_Position = vec4(corner, 1.0, 1.0);
}
#else
uniform sampler2D picture;
uniform vec4 tint;
uniform vec4 ground;
out vec4 pixel;

void main()
{
    vec3 direction = normalize(gaze);
#ifdef PICTURE
    vec2 turns = vec2(atan(direction.x, direction.z) / 6.2831853 + 0.5, acos(direction.y) / 3.1415927);
    pixel = vec4(texture(picture, turns).rgb, 1.0);
#else
    // A mid-grey tint gives a clear day.
    vec3 zenith = tint.rgb * vec3(0.72, 1.04, 1.56);
    vec3 horizon = mix(min(zenith, 1.0), vec3(0.95), 0.7 * min(1.0, dot(tint.rgb, vec3(1.0))));
    vec3 above = mix(zenith, horizon, 1.0 / (1.0 + 7.0 * max(direction.y, 0.0)));
    pixel = vec4(mix(ground.rgb, above, smoothstep(-0.05, 0.01, direction.y)), 1.0);
#endif
}
#endif
