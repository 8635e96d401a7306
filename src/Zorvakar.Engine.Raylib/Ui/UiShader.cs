/*
 * Holds the two GLSL stages that draw interface quads. The vertex stage places each corner and
 * premultiplies its colours; the fragment stage turns a distance to the edge into coverage, then
 * cuts the result to the window. Scaling all four channels together fades a pixel correctly only
 * because the colours are premultiplied.
 */
namespace Zorvakar.Engine.Raylib;

/// <summary>Draws boxes and letters alike from their distance to an edge. Colours come out premultiplied.</summary>
internal static class UiShader
{
    /// <summary>
    /// Input locations 0 to 6 follow the field order of UiVertex, so the two must change together.
    /// Pixels count from the bottom left: on a screen 800 wide, x = 400 lands at 0 in clip space.
    /// </summary>
    public const string Vertex = """
        #version 330
        layout(location = 0) in vec4 pixelAndUv;
        layout(location = 1) in vec4 boxIn;
        layout(location = 2) in vec4 colorIn;
        layout(location = 3) in vec4 outlineIn;
        layout(location = 4) in vec4 edgeIn;
        layout(location = 5) in vec4 windowIn;
        layout(location = 6) in vec4 kindIn;
        uniform vec2 screen;
        out vec4 place;
        out vec4 box;
        out vec4 color;
        flat out vec4 outline;
        flat out vec4 edge;
        flat out vec4 window;
        flat out vec4 kind;

        void main() {
            place = pixelAndUv;
            box = boxIn;
            color = vec4(colorIn.rgb * colorIn.a, colorIn.a);
            outline = vec4(outlineIn.rgb * outlineIn.a, outlineIn.a);
            edge = edgeIn;
            window = windowIn;
            kind = kindIn;
            gl_Position = vec4(pixelAndUv.xy / screen * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    /// <summary>
    /// Depth is positive inside the shape and zero on its edge, where coverage is one half. For a
    /// half size of 50 by 20 and radius 8, the offset (50, 0) gives corner (8, -12) and depth 8 - 8
    /// - 0 = 0. A letter's outline width instead moves its edge outwards. Sweep runs clockwise from
    /// the top, so 0.25 keeps the upper right quarter.
    /// </summary>
    public const string Fragment = """
        #version 330
        in vec4 place;        // pixel, texture coordinate
        in vec4 box;          // offset from the middle, half size
        in vec4 color;
        flat in vec4 outline;
        flat in vec4 edge;    // radius, outline width, softness, pixel size
        flat in vec4 window;
        flat in vec4 kind;    // a letter's distance range, is textured, sweep
        uniform sampler2D picture;
        uniform sampler2D letters;
        out vec4 result;

        void main() {
            if (kind.x > 0.0) {
                float depth = (textureLod(letters, place.zw, 0.0).r - 0.5) * kind.x + edge.y;
                result = color * clamp(depth / edge.w + 0.5, 0.0, 1.0);
            } else {
                vec2 corner = abs(box.xy) - box.zw + edge.x;
                float depth = edge.x - length(max(corner, 0.0)) - min(max(corner.x, corner.y), 0.0);
                result = color;
                if (kind.y > 0.0)
                    result *= texture(picture, place.zw, -0.4);
                if (edge.y > 0.0)
                    result = mix(outline, result, clamp((depth - edge.y) / edge.w + 0.5, 0.0, 1.0));
                result *= edge.z > 0.0 ? smoothstep(0.0, edge.z, depth) : clamp(depth / edge.w + 0.5, 0.0, 1.0);
                if (kind.z < 1.0)
                    result *= step(fract(atan(box.x, box.y) / 6.2831853), kind.z);
            }
            vec2 inside = step(window.xy, place.xy) * step(place.xy, window.zw);
            result *= inside.x * inside.y;
        }
        """;
}
