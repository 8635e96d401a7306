// Lays a picture of the screen's size, whose colours are multiplied by alpha, over the pixels that it covers.

#ifdef VERTEX

layout(location = 0) in vec2 corner; // in pixels
uniform vec3 screen;

void main() {
    gl_Position = vec4(corner / screen.xy * 2.0 - 1.0, 0.0, 1.0);
}

#else

uniform sampler2D layer;
out vec4 pixel;

void main() {
    pixel = texelFetch(layer, ivec2(gl_FragCoord.xy), 0);
}

#endif
