namespace Quillon.Desktop.Rendering.Shaders;

/// <summary>GLSL 330 sources of the full-screen passes: glow extraction, blur and the final composite.</summary>
internal static class PostShaders
{
    /// <summary>Passes the quad's UV through (the batch's vertices are already in screen space).</summary>
    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        uniform mat4 mvp;
        out vec2 fragTexCoord;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>Keeps what is brighter than the threshold, fading in over a short knee.</summary>
    public const string BrightPass = """
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        uniform float threshold;
        out vec4 finalColor;
        void main()
        {
            vec3 c = texture(texture0, fragTexCoord).rgb;
            float peak = max(c.r, max(c.g, c.b));
            finalColor = vec4(c * smoothstep(threshold, threshold + 0.2, peak), 1.0);
        }
        """;

    /// <summary>One direction of a 9-tap Gaussian blur, taps spaced by <c>spread</c> texels.</summary>
    public const string Blur = """
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        uniform vec2 texelStep;
        out vec4 finalColor;
        void main()
        {
            float w[5] = float[](0.227027, 0.1945946, 0.1216216, 0.054054, 0.016216);
            vec3 sum = texture(texture0, fragTexCoord).rgb * w[0];
            for (int i = 1; i < 5; i++)
            {
                sum += texture(texture0, fragTexCoord + texelStep * float(i)).rgb * w[i];
                sum += texture(texture0, fragTexCoord - texelStep * float(i)).rgb * w[i];
            }
            finalColor = vec4(sum, 1.0);
        }
        """;

    /// <summary>
    /// The scene, edge-smoothed (cheap antialiasing for targets that are not supersampled), plus its glow and a
    /// gentle vignette, always opaque; each effect is compiled in only when asked for, so a frame pays for no
    /// effect it does not show. <paramref name="sameSize"/>: the scene target has the output's size, so the smoothing
    /// reads its fixed neighbours texel by texel instead of filtering them.
    /// </summary>
    public static string Composite(bool glow, bool vignette, bool antialias, bool sameSize) =>
        "#version 330\n"
        + (glow ? "#define GLOW\n" : "") + (vignette ? "#define VIGNETTE\n" : "")
        + (antialias ? "#define ANTIALIAS\n" : "") + (sameSize ? "#define SAME_SIZE\n" : "")
        + CompositeBody;

    private const string CompositeBody = """
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        uniform sampler2D bloomTexture;
        uniform float bloomIntensity;
        uniform float vignette;
        uniform vec2 sceneTexel;
        out vec4 finalColor;

        float luma(vec3 c) { return dot(c, vec3(0.299, 0.587, 0.114)); }

        #ifdef SAME_SIZE
        vec3 tap(ivec2 at, ivec2 offset) { return texelFetch(texture0, clamp(at + offset, ivec2(0), textureSize(texture0, 0) - 1), 0).rgb; }
        #else
        vec3 tap(vec2 uv, vec2 offset) { return texture(texture0, uv + offset * sceneTexel).rgb; }
        #endif

        // Blurs along the local edge, found from the luma of the four diagonal neighbours.
        vec3 smoothEdges(vec2 uv)
        {
        #ifdef SAME_SIZE
            ivec2 at = ivec2(gl_FragCoord.xy);
            vec3 m = tap(at, ivec2(0, 0));
            float nw = luma(tap(at, ivec2(-1, -1)));
            float ne = luma(tap(at, ivec2(1, -1)));
            float sw = luma(tap(at, ivec2(-1, 1)));
            float se = luma(tap(at, ivec2(1, 1)));
        #else
            vec3 m = tap(uv, vec2(0.0));
            float nw = luma(tap(uv, vec2(-1.0, -1.0)));
            float ne = luma(tap(uv, vec2(1.0, -1.0)));
            float sw = luma(tap(uv, vec2(-1.0, 1.0)));
            float se = luma(tap(uv, vec2(1.0, 1.0)));
        #endif
            float lm = luma(m);
            float lo = min(lm, min(min(nw, ne), min(sw, se)));
            float hi = max(lm, max(max(nw, ne), max(sw, se)));
            if (hi - lo < max(0.04, hi * 0.12)) return m;
            vec2 dir = vec2(-((nw + ne) - (sw + se)), (nw + sw) - (ne + se));
            float reduce = max((nw + ne + sw + se) * 0.03125, 1.0 / 128.0);
            float scale = 1.0 / (min(abs(dir.x), abs(dir.y)) + reduce);
            dir = clamp(dir * scale, vec2(-8.0), vec2(8.0)) * sceneTexel;
            vec3 a = 0.5 * (texture(texture0, uv + dir * (1.0 / 3.0 - 0.5)).rgb + texture(texture0, uv + dir * (2.0 / 3.0 - 0.5)).rgb);
            vec3 b = a * 0.5 + 0.25 * (texture(texture0, uv - dir * 0.5).rgb + texture(texture0, uv + dir * 0.5).rgb);
            float lb = luma(b);
            return (lb < lo || lb > hi) ? a : b;
        }

        void main()
        {
        #ifdef SAME_SIZE
            // Pixel for texel: where this pixel is says where to read, whatever quad it was drawn with.
            vec2 uv = gl_FragCoord.xy * sceneTexel;
        #else
            vec2 uv = fragTexCoord;
        #endif
        #ifdef ANTIALIAS
            vec3 c = smoothEdges(uv);
        #else
            vec3 c = texture(texture0, uv).rgb;
        #endif
        #ifdef GLOW
            vec3 glow = texture(bloomTexture, uv).rgb * bloomIntensity;
            // Screen-style add: glow brightens without clipping hard to white.
            c = 1.0 - (1.0 - c) * (1.0 - clamp(glow, 0.0, 1.0));
        #endif
        #ifdef VIGNETTE
            vec2 d = uv - 0.5;
            c *= 1.0 - vignette * smoothstep(0.2, 0.75, dot(d, d) * 2.0);
        #endif
            finalColor = vec4(c, 1.0);
        }
        """;
}
