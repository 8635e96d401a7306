// Draws boxes and letters alike from their distance to an edge. Colours come out multiplied by alpha.
// A software driver works through both sides of every branch, so pictures and sweeps, which few quads have, are
// compiled in only for the runs of quads that need them.

VARYING vec4 place;        // pixel, texture coordinate
VARYING vec4 box;          // offset from the middle, half size
VARYING vec4 color;
flat VARYING vec4 outline;
flat VARYING vec4 edge;    // radius, outline width, softness, size of a pixel
flat VARYING vec4 window;  // lower left, upper right
flat VARYING vec4 kind;    // the span of a letter's distances, whether it is textured, sweep

vec4 premultiplied(vec4 straight) {
    return vec4(straight.rgb * straight.a, straight.a);
}

#ifdef VERTEX

layout(location = 0) in vec4 placeIn;
layout(location = 1) in vec4 boxIn;
layout(location = 2) in vec4 colorIn;
layout(location = 3) in vec4 outlineIn;
layout(location = 4) in vec4 edgeIn;
layout(location = 5) in vec4 windowIn;
layout(location = 6) in vec4 kindIn;
uniform vec3 screen;

void main() {
    place = placeIn;
    box = boxIn;
    color = premultiplied(colorIn);
    outline = premultiplied(outlineIn);
    edge = edgeIn;
    window = windowIn;
    kind = kindIn;
    gl_Position = vec4(place.xy / screen.xy * 2.0 - 1.0, 0.0, 1.0);
}

#else

uniform sampler2D picture;
uniform sampler2D letters;
out vec4 pixel;

float coverage(float depth) {
    return clamp(depth / edge.w + 0.5, 0.0, 1.0);
}

void main() {
    pixel = color;
    if (kind.x > 0.0) {
        pixel *= coverage((textureLod(letters, place.zw, 0.0).r - 0.5) * kind.x + edge.y);
    } else {
        vec2 corner = abs(box.xy) - box.zw + edge.x;
        float depth = edge.x - length(max(corner, 0.0)) - min(max(corner.x, corner.y), 0.0);
#ifdef PICTURE
        pixel *= premultiplied(texture(picture, place.zw, -0.5));
#endif
        if (edge.y > 0.0)
            pixel = mix(outline, pixel, coverage(depth - edge.y));
        pixel *= edge.z > 0.0 ? smoothstep(0.0, edge.z, depth) : coverage(depth);
#ifdef SWEEP
        if (kind.z < 1.0)
            pixel *= step(fract(atan(box.x, box.y) / radians(360.0)), kind.z);
#endif
    }
    vec2 inside = step(window.xy, place.xy) * step(place.xy, window.zw);
    pixel *= inside.x * inside.y;
}

#endif
