/*
 * Holds the GLSL that UiPainter compiles into one program; the painter sets the mode and shape
 * uniforms, and the fragment stage branches on them. A uniform holds for a whole batch, so the
 * painter draws what is pending before it changes one.
 */
namespace Quillon.Desktop.Rendering.Ui;

/// <summary>
/// GLSL 330 of the UI pass. One program draws pictures and glyphs (texture times vertex colour), plain
/// rectangles with anti-aliased round corners worked out per pixel (so they stay smooth when turned or scaled),
/// and radial fills.
/// </summary>
internal static class UiShaders
{
    /// <summary>
    /// The fragment source tests these as bare literals (1 and 2, with 0 falling to the else
    /// branch), so a renumbering must change both.
    /// </summary>
    public const int Textured = 0, RoundedRect = 1, RadialFill = 2;

    /// <summary>
    /// Positions arrive already turned and scaled by UiPainter.Quad, so mvp only projects target
    /// pixels.
    /// </summary>
    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// Shapes are measured from texture coordinates, so those must run 0 to 1 across the quad. For
    /// a 100x40 box with radius 30, r becomes 20; mid-edge gives d = 0 and half coverage, the outer
    /// corner d = 8.3 and none.
    /// </summary>
    public const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform int mode;
        uniform vec2 sizePx;
        uniform float radiusPx;
        uniform float fillAmount;
        out vec4 finalColor;
        void main()
        {
            vec4 c = fragColor;
            if (mode == 1)
            {
                // Signed distance to a rounded box, in screen pixels; one pixel of soft edge.
                vec2 halfSize = sizePx * 0.5;
                vec2 p = (fragTexCoord - 0.5) * sizePx;
                float r = min(radiusPx, min(halfSize.x, halfSize.y));
                vec2 q = abs(p) - halfSize + vec2(r);
                float d = length(max(q, 0.0)) + min(max(q.x, q.y), 0.0) - r;
                c.a *= clamp(0.5 - d, 0.0, 1.0);
            }
            else
            {
                c *= texture(texture0, fragTexCoord);
                if (mode == 2)
                {
                    // Clockwise from the top.
                    vec2 p = fragTexCoord - 0.5;
                    float turn = fract(atan(p.x, p.y) / 6.2831853 + 1.0);
                    if (turn > fillAmount) discard;
                }
            }
            if (c.a <= 0.0) discard;
            finalColor = c;
        }
        """;
}
