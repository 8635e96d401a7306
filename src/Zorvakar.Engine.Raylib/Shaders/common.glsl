// Put before every shader. Each is compiled twice: with VERTEX defined and without.

uniform mat4 viewProjection;
uniform vec3 eye;
uniform vec3 fogColor;
uniform vec3 skyLow, skyMiddle, skyZenith;
uniform vec4 sun;      // direction of the disc, its radius
uniform vec4 sunGlow;  // colour, strength
uniform vec3 vignette; // size of a pixel, strength

// The colour of far air, which warms toward the sun.
vec3 haze(vec3 direction) {
    float toward = max(dot(direction, sun.xyz), 0.0);
    toward *= toward * toward;
    return mix(fogColor, sunGlow.rgb, toward * toward * sunGlow.a * 0.8);
}

vec3 skyColor(vec3 direction) {
    vec3 color = mix(haze(direction), skyLow, smoothstep(0.0, 0.13, direction.y));
    color = mix(color, skyMiddle, smoothstep(0.08, 0.27, direction.y));
    return mix(color, skyZenith, smoothstep(0.2, 0.5, direction.y));
}

#ifdef VERTEX

layout(location = 0) in vec3 position;
layout(location = 5) in vec4 poseX;
layout(location = 6) in vec4 poseY;
layout(location = 7) in vec4 poseZ;

vec3 worldPosition() {
    vec4 local = vec4(position, 1.0);
    return vec3(dot(poseX, local), dot(poseY, local), dot(poseZ, local));
}

#else

out vec4 pixel;

vec3 darkenCorners(vec3 color) {
    vec2 fromCentre = gl_FragCoord.xy * vignette.xy - 0.5;
    return color * (1.0 - dot(fromCentre, fromCentre) * vignette.z * vec3(0.9, 1.15, 1.0));
}

#endif
