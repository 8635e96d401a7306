uniform vec3 viewForward, viewRight, viewUp;
uniform float stars;

VARYING vec3 ray;

#ifdef VERTEX

// One triangle that covers the screen, as far away as can be.
void main() {
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0;
    ray = viewForward + viewRight * corner.x + viewUp * corner.y;
    gl_Position = vec4(corner, 1.0, 1.0);
}

#else

// Each cell of a grid holds one star, and most are too faint to see.
float starlight(vec3 direction) {
    vec3 place = direction * 70.0;
    vec3 random = fract(floor(place) * vec3(0.1031, 0.1130, 0.0973));
    random += dot(random, random.yxz + 33.33);
    random = fract((random.xxy + random.yxx) * random.zyx);
    float nearness = smoothstep(0.15, 0.03, length(fract(place) - 0.2 - random * 0.6));
    return nearness * random.x * smoothstep(0.03, 0.25, direction.y);
}

void main() {
    vec3 direction = normalize(ray);
    vec3 color = skyColor(direction);
#ifdef STARRY
    color += starlight(direction) * stars;
#endif
    float fromSun = length(direction - sun.xyz);
    float aboveHorizon = smoothstep(0.0, 0.04, direction.y);
    float halo = max(1.0 - fromSun * 2.2, 0.0);
    color = mix(color, sunGlow.rgb, halo * halo * sunGlow.a * aboveHorizon);
    float corona = max(1.0 - fromSun / (sun.w * 3.5 + 1e-6), 0.0);
    float disc = max(clamp((sun.w - fromSun) * 400.0, 0.0, 1.0), corona * corona * sunGlow.a);
    color = mix(color, sunGlow.rgb * 0.3 + 0.8, disc * aboveHorizon);

    float dither = (fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5) / 255.0;
    pixel = vec4(darkenCorners(color) + dither, 1.0);
}

#endif
