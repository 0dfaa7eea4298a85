/*
 * Holds the GLSL sources that UiBatch compiles into its program. The vertex stage places corners
 * given in pixels and hands on the style. The fragment stage drops what lies outside the clip,
 * then picks a branch by kind: a distance to the rounded edge for rectangles, a tinted sample for
 * pictures, or the atlas's red channel as coverage for glyphs. Fill, clip corners and greying then
 * apply to all three. Colours leave multiplied by alpha, as the batch's blending expects, so
 * coverage must scale all four channels and not alpha alone.
 */
namespace SunnyPlatter.Host.Desktop.Ui;

/// <summary>One program for every UI quad: rounded rectangles by signed distance, pictures, and glyphs from the atlas.</summary>
internal static class UiShaders
{
    /// <summary>
    /// Locations 0 to 9 follow the field order of UiVertex. Positions are pixels from the bottom
    /// left, as gl_FragCoord is by default, so the fragment stage can compare clip edges with it
    /// directly. On a screen 1920 wide, x = 960 becomes 960 / 1920 * 2 - 1 = 0, the middle. Only
    /// the local place and the texture place are interpolated. The rest is flat, taken from one
    /// corner of each triangle, which works because all four corners carry equal values; a value
    /// that varies between corners would need a smooth output here and a matching input in the
    /// fragment stage.
    /// </summary>
    public const string Vertex = """
        layout(location = 0) in vec2 aPosition;
        layout(location = 1) in vec2 aLocal;
        layout(location = 2) in vec2 aSize;
        layout(location = 3) in vec2 aUv;
        layout(location = 4) in vec4 aColour;
        layout(location = 5) in vec4 aBottomColour;
        layout(location = 6) in vec4 aOutlineColour;
        layout(location = 7) in vec4 aShape;
        layout(location = 8) in vec4 aFill;
        layout(location = 9) in vec4 aClip;
        uniform vec2 uScreen;
        out vec2 vLocal;
        flat out vec2 vSize;
        out vec2 vUv;
        flat out vec4 vColour;
        flat out vec4 vBottomColour;
        flat out vec4 vOutlineColour;
        flat out vec4 vShape;
        flat out vec4 vFill;
        flat out vec4 vClip;
        void main() {
            vLocal = aLocal; vSize = aSize; vUv = aUv;
            vColour = aColour; vBottomColour = aBottomColour; vOutlineColour = aOutlineColour;
            vShape = aShape; vFill = aFill; vClip = aClip;
            gl_Position = vec4(aPosition / uScreen * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    // Shape: corner radius, outline width, softness (all in pixels), kind (0 rect, 1 picture, 2 glyph).
    // Fill: method (0 none, 1 across, 2 up, 3 clockwise), amount, grey, radius of the clip's corners.
    public const string Fragment = Rendering.Glsl.Luma + """
        in vec2 vLocal;
        flat in vec2 vSize;
        in vec2 vUv;
        flat in vec4 vColour;
        flat in vec4 vBottomColour;
        flat in vec4 vOutlineColour;
        flat in vec4 vShape;
        flat in vec4 vFill;
        flat in vec4 vClip;
        uniform sampler2D uPicture;
        uniform sampler2D uGlyphs;
        out vec4 fragColour;

        float roundedBox(vec2 p, vec2 halfSize, float r) {
            vec2 q = abs(p) - halfSize + r;
            return length(max(q, 0.0)) + min(max(q.x, q.y), 0.0) - r;
        }

        vec4 premultiplied(vec4 c) { return vec4(c.rgb * c.a, c.a); }

        float fillCoverage(vec2 p) {
            float method = vFill.x, amount = vFill.y;
            if (method < 0.5) return 1.0;
            if (method < 1.5) return clamp(amount * vSize.x - vLocal.x + 0.5, 0.0, 1.0);
            if (method < 2.5) return clamp(amount * vSize.y - vLocal.y + 0.5, 0.0, 1.0);
            if (amount >= 1.0) return 1.0;
            float turn = fract(atan(p.x, p.y) / 6.28318530718 + 1.0);
            float edge = (amount - turn) * 6.28318530718 * max(length(p), 1.0);
            return clamp(edge + 0.5, 0.0, 1.0);
        }

        void main() {
            vec2 at = gl_FragCoord.xy;
            if (at.x < vClip.x || at.y < vClip.y || at.x > vClip.z || at.y > vClip.w) discard;
            float clipCover = 1.0;
            if (vFill.w > 0.0) {
                vec2 clipHalf = (vClip.zw - vClip.xy) * 0.5;
                float radius = min(vFill.w, min(clipHalf.x, clipHalf.y));
                clipCover = clamp(0.5 - roundedBox(at - (vClip.xy + clipHalf), clipHalf, radius), 0.0, 1.0);
            }

            float kind = vShape.w;
            vec2 p = vLocal - vSize * 0.5;
            vec4 colour;
            if (kind < 0.5) {
                float radius = min(vShape.x, min(vSize.x, vSize.y) * 0.5);
                float soft = max(vShape.z, 1.0);
                float d = roundedBox(p, vSize * 0.5, radius);
                float cover = clamp(0.5 - d / soft, 0.0, 1.0);
                vec4 body = mix(vBottomColour, vColour, clamp(vLocal.y / max(vSize.y, 1.0), 0.0, 1.0));
                if (vShape.y > 0.0)
                    body = mix(vOutlineColour, body, clamp(0.5 - (d + vShape.y), 0.0, 1.0));
                colour = premultiplied(body) * cover;
            } else if (kind < 1.5) {
                colour = texture(uPicture, vUv) * premultiplied(vColour);
                if (vShape.x > 0.0)
                    colour *= clamp(0.5 - roundedBox(p, vSize * 0.5, min(vShape.x, min(vSize.x, vSize.y) * 0.5)), 0.0, 1.0);
            } else {
                colour = premultiplied(vColour) * texture(uGlyphs, vUv).r;
            }

            colour *= fillCoverage(p) * clipCover;
            if (vFill.z > 0.5) {
                colour.rgb = mix(vec3(luma(colour.rgb)), vec3(0.72) * colour.a, 0.35);
            }

            if (colour.a <= 0.0) discard;
            fragColour = colour;
        }
        """;
}
