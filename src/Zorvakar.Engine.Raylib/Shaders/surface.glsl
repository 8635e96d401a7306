// Light is worked out at the vertices, which is exact for flat faces and quick without a graphics card.
// Only shadows, textures, gloss and fog are worked out for each pixel.

uniform vec3 keyDirection, keyLight, fillDirection, fillLight;
uniform vec3 ambientSky, ambientEquator, ambientGround;
uniform vec4 fogShape;      // start, rate, squared, exponential
uniform vec4 materialColor;
uniform vec4 finish;        // gloss, glow, share of fog, height of waves
uniform vec4 textureWindow; // offset, scale
uniform vec3 sides;         // -1 when mirrored, two-sided, decal
uniform float coverage;     // 0 for added light, which hides nothing
uniform float solidity;     // 1 for an opaque surface, whatever its alpha
uniform float streaks;      // 1 for glass with reflections that slide by
uniform float time;
uniform mat4 shadowProjection;

// A faceted mesh shares corners between faces, and a face takes what depends on its normal and paint from its
// last corner alone; only what depends on the place is blended across it.
#ifdef FACETED
#define FACE flat
#else
#define FACE
#endif

FACE VARYING vec4 lit;
FACE VARYING vec2 paintShares; // how thin the fog is for a lamp, how much a texture counts
VARYING vec4 air; // colour of the haze, depth within the fog
#ifdef SHADOWED
FACE VARYING vec3 shaded;
VARYING vec3 shadowPlace;
#endif
#ifdef TEXTURED
VARYING vec2 texturePlace;
#endif
#ifdef GLOSSY
FACE VARYING vec4 facing; // normal, gloss
VARYING vec3 fromEye;
#endif

#ifdef VERTEX

layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 paint;
layout(location = 3) in vec4 paintFinish; // gloss, glow, fixed
layout(location = 4) in vec2 uv;
layout(location = 8) in vec4 tint;

vec3 worldNormal() {
    vec3 x = cross(poseY.xyz, poseZ.xyz), y = cross(poseZ.xyz, poseX.xyz), z = cross(poseX.xyz, poseY.xyz);
    return normalize(vec3(dot(x, normal), dot(y, normal), dot(z, normal)) + 1e-20) * sides.x;
}

void main() {
    vec3 world = worldPosition();
    vec3 n = worldNormal();
    float loose = 1.0 - paintFinish.z;
    vec4 color = paint * tint * vec4(mix(vec3(1.0), materialColor.rgb, loose), materialColor.a);
#ifdef WAVY
    float swell = sin(world.x * 0.31 + world.z * 0.17 + time * 1.1) * sin(world.z * 0.37 - world.x * 0.11 + time * 0.7);
    world.y += swell * finish.w;
    color.rgb *= 1.0 + swell * 0.07;
#endif
    vec3 sight = world - eye;
    if (sides.y * dot(n, sight) > 0.0)
        n = -n;

    float glow = max(paintFinish.y, finish.y);
    float sunlit = max(dot(n, keyDirection), 0.0);
    vec3 key = keyLight * sunlit * (1.7 - 0.7 * sunlit) * (1.0 - glow);
    vec3 ambient = mix(ambientEquator, n.y > 0.0 ? ambientSky : ambientGround, abs(n.y));
    vec3 rest = mix(ambient + fillLight * max(dot(n, fillDirection), 0.0), vec3(1.0), glow);
    lit = vec4(color.rgb * sqrt(rest + key), color.a);

    // Decals are drawn from a little nearer, along the line of sight, so that they never flicker.
    gl_Position = viewProjection * vec4(world - sight * sides.z * 0.004, 1.0);

    // Peaks stand out of the haze, and lamps shine through it.
    vec3 direction = normalize(sight);
    float thickness = finish.z * (1.0 - 0.35 * clamp(direction.y * 6.0, 0.0, 1.0));
    air = vec4(haze(direction) * coverage, (gl_Position.w - fogShape.x) * fogShape.y * thickness);
    paintShares = vec2(1.0 - 0.5 * paintFinish.y, loose);

#ifdef SHADOWED
    shaded = color.rgb * sqrt(rest);
    shadowPlace = (shadowProjection * vec4(world + n * 0.09, 1.0)).xyz * 0.5 + vec3(0.5, 0.5, 0.4998);
#endif
#ifdef TEXTURED
    vec2 place = uv * textureWindow.zw + textureWindow.xy;
    texturePlace = vec2(place.x, 1.0 - place.y);
#endif
#ifdef GLOSSY
    facing = vec4(n, max(paintFinish.x, finish.x * loose));
    fromEye = sight;
#endif
}

#else

uniform sampler2D picture;
uniform sampler2DShadow shadowMap;

// Each kind of fog is a variant of its own, so that a pixel never pays for the curve of another.
float fogAmount(float depth) {
    depth = max(depth, 0.0);
#ifdef EXPONENTIALFOG
    return 1.0 - exp(-depth * mix(1.0, depth, fogShape.z));
#else
    float clear = max(1.0 - depth, 0.0);
    return 1.0 - clear * clear;
#endif
}

#ifdef SHADOWED
float sunShare() {
    const vec3 spread = vec3(0.00022, 0.00016, 0.0);
    float share = (texture(shadowMap, shadowPlace + spread) + texture(shadowMap, shadowPlace - spread)) * 0.5;
    vec3 fromCentre = abs(shadowPlace - 0.5);
    return mix(share, 1.0, smoothstep(0.43, 0.5, max(max(fromCentre.x, fromCentre.y), fromCentre.z)));
}
#endif

#ifdef GLOSSY
vec3 addReflections(vec3 color, float inSun) {
    float gloss = facing.w;
    vec3 n = normalize(facing.xyz), sight = normalize(fromEye), bounce = reflect(sight, n);
    vec3 mirrored = mix(sqrt(ambientGround) * 0.7, skyColor(bounce), smoothstep(-0.06, 0.02, bounce.y));
    float grazing = 1.0 - clamp(dot(-sight, n), 0.0, 1.0);
    float streak = streaks * smoothstep(0.55, 0.7, abs(fract(dot(fromEye, vec3(0.5, 0.7, 0.3)) - textureWindow.x) * 2.0 - 1.0));
    // The 40th power by squaring, which is cheaper than by logarithms.
    float toKey = max(dot(bounce, keyDirection), 0.0);
    float toKey8 = toKey * toKey;
    toKey8 *= toKey8;
    toKey8 *= toKey8;
    float toKey32 = toKey8 * toKey8;
    toKey32 *= toKey32;
    float highlight = toKey32 * toKey8 * min(gloss, 1.3 - gloss);
    vec3 light = mix(color * color, mirrored * mirrored, gloss * (0.07 + 0.12 * streak + 0.5 * grazing * grazing * grazing));
    return sqrt(light + keyLight * highlight * inSun * 0.7);
}
#endif

void main() {
    vec4 color = lit;
    float inSun = 1.0;
#ifdef SHADOWED
    inSun = sunShare();
    color.rgb = mix(shaded, lit.rgb, inSun);
#endif
#ifdef TEXTURED
    color *= mix(vec4(1.0), texture(picture, texturePlace), paintShares.y);
#endif
#ifdef GLOSSY
    color.rgb = addReflections(color.rgb, inSun);
#endif
    vec3 seen = darkenCorners(mix(color.rgb, air.rgb, fogAmount(air.w * paintShares.x)));
#ifdef OPAQUE
    // What blends nothing is whole, whatever its alpha, and hides what lies behind: the same as below, with less work.
    pixel = vec4(seen, 1.0);
#else
    pixel = vec4(seen, coverage) * clamp(color.a, solidity, 1.0);
#endif
}

#endif
