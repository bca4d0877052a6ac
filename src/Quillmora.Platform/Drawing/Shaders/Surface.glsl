// Every material. SurfaceFeatures names the switches, and LinearColors explains the squares and square roots.

VARYING vec3 place;
VARYING vec3 facing;
VARYING vec2 uv;
VARYING vec3 shadowPlace;

// Each value handed from the corners costs every triangle work, so a colour that is the same all over stays uniform.
#if defined(VertexColors) || defined(Instanced)
VARYING vec4 paint;
#endif
#ifndef Instanced
uniform vec4 color;
#endif

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 vertexColor;
layout(location = 3) in vec2 vertexUv;
#ifdef Instanced
// Copies of one mesh in one material are drawn at once, each with its own placement and colour.
layout(location = 4) in mat4 toWorld;
layout(location = 8) in mat4 normalsToWorld;
layout(location = 12) in vec4 color;
#else
uniform mat4 toWorld;
uniform mat4 normalsToWorld;
#endif
uniform mat4 toClip;
uniform mat4 toShadow;
uniform vec4 tiling;
uniform float swelling;
uniform float shadowGrain;

void main()
{
    facing = normalize(mat3(normalsToWorld) * normal);
    place = (toWorld * vec4(position, 1.0)).xyz;
#ifdef Outline
    place += facing * swelling;
#endif
#ifdef VertexColors
    paint = color * vertexColor;
#elif defined(Instanced)
    paint = color;
#endif
    uv = vertexUv * tiling.xy + tiling.zw;

    // Looking up from just off the surface keeps it from shadowing itself.
    shadowPlace = (toShadow * vec4(place + facing * shadowGrain * 2.0, 1.0)).xyz * 0.5 + 0.5;
    gl_Position = toClip * vec4(place, 1.0);
}
#else
uniform sampler2D picture;
uniform sampler2D shadowMap;
uniform vec4 eye; // A position, or with w = 0 the direction towards an orthographic camera.
uniform vec4 finish; // Metallic, smoothness, sharpness of highlights, toon steps.
uniform vec3 ambient;
uniform vec3 keyColor;
uniform vec4 keyPlace;
uniform vec3 fillColor;
uniform vec4 fillPlace;
uniform vec3 lampColor;
uniform vec4 lampPlace;
out vec4 pixel;

vec3 diffuse = vec3(0.0);
vec3 gloss = vec3(0.0);

// Chebyshev's bound on the share of the casters that lie behind this point. Its low tail is cut off, since that is
// where light would leak between overlapping casters.
float sunlight()
{
#ifdef Shadowed
    vec3 sums = texture(shadowMap, shadowPlace.xy).rgb;
    vec2 moments = sums.xy / max(sums.z, 0.0001);
    float variance = max(moments.y - moments.x * moments.x, 0.00001);
    float behind = max(shadowPlace.z - moments.x, 0.0);
    return mix(1.0, smoothstep(0.3, 1.0, variance / (variance + behind * behind)), sums.z);
#else
    return 1.0;
#endif
}

void addLight(vec3 light, vec3 toLight, vec3 normal, vec3 toEye, float reach)
{
    float incidence = dot(normal, toLight);
#ifdef Toon
    float tones = max(finish.w - 1.0, 1.0);
    float level = clamp(incidence * reach, 0.0, 0.999) * tones + 0.85;
    diffuse += light * 0.85 * (floor(level) + smoothstep(0.94, 1.0, fract(level))) / tones;
#else
    // Light wraps a little past the terminator, as it does on clay and skin.
    float wrapped = max(incidence * 0.9 + 0.1, 0.0);
    diffuse += light * reach * wrapped * min(wrapped * 4.0 + 0.2, 1.0) * 0.86;

    // A rational curve that is close to a power of the cosine, and far cheaper.
    float lobe = 1.0 / (1.0 + finish.z * 0.5 * (1.0 - dot(normal, normalize(toLight + toEye))));
    gloss += light * reach * wrapped * lobe * lobe * (0.4 + finish.z * 0.06);
#endif
}

// What metal mirrors: a bright sky over a dark floor, with a glowing horizon that sharpens with polish.
float surroundings(vec3 mirrored)
{
    float haze = mix(0.6, 0.06, finish.y);
    float sky = smoothstep(-haze, haze, mirrored.y + 0.1);
    float panels = smoothstep(0.55 - haze, 0.75 + haze, abs(mirrored.x * 0.8 + mirrored.z * 0.6));
    return mix(0.1 + 0.2 * mirrored.y * mirrored.y, 1.0 - 0.6 * mirrored.y, sky) * (0.7 + 0.7 * panels);
}

vec3 shade(vec3 albedo, vec3 normal, vec3 toEye)
{
    addLight(keyColor, keyPlace.xyz, normal, toEye, sunlight());
#ifdef Fill
    addLight(fillColor, fillPlace.xyz, normal, toEye, 1.0);
#endif
#ifdef Lamp
    vec3 toLamp = lampPlace.xyz - place;
    float far = dot(toLamp, toLamp) / (lampPlace.w * lampPlace.w);
    addLight(lampColor * max(1.0 - far, 0.0) / (1.0 + 16.0 * far), normalize(toLamp), normal, toEye, 1.0);
#endif
#ifdef Toon
    return albedo * (ambient * 1.2 + diffuse);
#else
    // Ambient light is cool from above, warm and dimmer from below, and strongest face on, which keeps form in the shadows.
    float faceOn = max(dot(normal, toEye), 0.0);
    float rim = (1.0 - faceOn) * (1.0 - faceOn) * (1.0 - faceOn);
    vec3 dome = ambient * (vec3(0.9, 0.89, 0.9) + normal.y * vec3(0.24, 0.3, 0.38)) * (0.72 + 0.42 * faceOn);
    vec3 lit = albedo * (dome + diffuse) + gloss * 0.045 + (albedo * 0.3 + 0.12 * finish.y) * dome * rim;
#ifdef Metal
    vec3 room = (ambient * 1.9 + (keyColor + fillColor + lampColor * 0.3) * 0.26) * surroundings(reflect(-toEye, normal));
    lit = mix(lit, mix(albedo, vec3(1.0), rim * 0.35) * room + albedo * (gloss * 0.4 + diffuse * 0.14), finish.x);
#endif

    // Highlights roll off instead of clipping.
    vec3 excess = max(lit - 0.7, 0.0);
    return lit - excess + excess / (1.0 + excess / 0.36);
#endif
}

void main()
{
    // An edge pixel is shaded at its centre, which may lie outside the triangle, where colours overshoot.
#if defined(VertexColors) || defined(Instanced)
    vec4 surface = clamp(paint, 0.0, 1.0);
#else
    vec4 surface = clamp(color, 0.0, 1.0);
#endif
#ifdef Textured
    vec4 texel = texture(picture, uv);
    surface *= vec4(texel.rgb * texel.rgb, texel.a);
#endif
    vec3 normal = normalize(facing);
#ifdef TwoSided
    normal = gl_FrontFacing ? normal : -normal;
#endif
    vec3 toEye = normalize(eye.xyz - place * eye.w);
#if defined(Lit) || defined(Toon)
    surface.rgb = shade(surface.rgb, normal, toEye);
#elif defined(Headlight)
    float faceOn = max(dot(normal, normalize(toEye + vec3(0.0, 0.45, 0.0))), 0.0);
    surface.rgb = surface.rgb * (0.35 + 0.65 * faceOn) + 0.22 * pow(faceOn, 28.0);
#endif
    pixel = vec4(sqrt(surface.rgb), surface.a);
}
#endif
