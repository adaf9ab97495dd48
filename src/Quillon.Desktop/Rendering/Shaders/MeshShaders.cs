namespace Quillon.Desktop.Rendering.Shaders;

/// <summary>GLSL 330 sources of the shaders that draw meshes and sprites in the world.</summary>
internal static class MeshShaders
{
    /// <summary>World-space position, normal and UV for every surface shader.</summary>
    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        out vec3 fragPosition;
        out vec2 fragTexCoord;
        out vec3 fragNormal;
        out vec4 fragColor;
        void main()
        {
            fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            fragTexCoord = vertexTexCoord;
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// Hemisphere ambient, one key light, <paramref name="lights"/> further light slots, Blinn-Phong highlights, a rim
    /// for the toy look, a soft shoulder so bright lights roll off instead of clipping, then emission on top. The
    /// slot count is fixed when compiled: a loop of known length unrolls, and each slot is then read directly
    /// instead of by an index every pixel computes (which a software rasterizer pays for dearly).
    /// </summary>
    /// <param name="lights">Light slots besides the key.</param>
    /// <param name="directional">How many of them, first, hold directional lights: those take their direction alone,
    /// with no distance, falloff or cone worked out per pixel.</param>
    /// <param name="spots">Whether any slot holds a spot light (its cone is then worked out for every local slot).</param>
    public static string Lit(int lights, int directional, bool spots) =>
        "#version 330\n#define LIGHTS " + lights + "\n#define SLOTS " + Math.Max(1, lights) + "\n#define DIRECTIONAL " + directional + "\n"
        + (spots ? "#define SPOTS\n" : "") + LitBody;

    private const string LitBody = """
        in vec3 fragPosition;
        in vec2 fragTexCoord;
        in vec3 fragNormal;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 baseColor;
        uniform vec3 emission;
        uniform float smoothness;
        uniform float shininess;
        uniform float metallic;
        uniform vec3 viewPos;
        uniform vec3 skyColor;
        uniform vec3 groundColor;
        uniform vec3 keyDirection;
        uniform vec3 keyColor;
        uniform float rimStrength;
        // Every slot is a spot light: position and range, colour, the direction it shines and the cosine of its
        // cone's edge. A point light has no edge (below -1); a directional one stands far off with no range limit.
        uniform vec4 lightPositionRange[SLOTS];
        uniform vec4 lightColor[SLOTS];
        uniform vec4 lightDirectionCone[SLOTS];
        out vec4 finalColor;

        vec3 shoulder(vec3 x)
        {
            vec3 over = max(x - 0.8, 0.0);
            return min(x, vec3(0.8)) + 0.2 * (1.0 - exp(-over / 0.2));
        }

        void main()
        {
            vec4 base = texture(texture0, fragTexCoord) * baseColor * fragColor;
            vec3 n = normalize(fragNormal);
            if (!gl_FrontFacing) n = -n;
            vec3 v = normalize(viewPos - fragPosition);
            vec3 diffuseColor = base.rgb * (1.0 - 0.7 * metallic);
            vec3 specColor = mix(vec3(0.04 + 0.3 * smoothness), base.rgb, metallic);

            vec3 diffuse = mix(groundColor, skyColor, n.y * 0.5 + 0.5);
            vec3 specular = vec3(0.0);

            vec3 l = -keyDirection;
            float ndl = max(dot(n, l), 0.0);
            // Wrapped diffuse keeps the unlit side from going flat black.
            diffuse += keyColor * (ndl * 0.8 + max(dot(n, l) * 0.5 + 0.5, 0.0) * 0.2);
            specular += keyColor * pow(max(dot(n, normalize(l + v)), 0.0), shininess) * ndl;

        #if LIGHTS > 0
            for (int i = 0; i < LIGHTS; i++)
            {
                vec3 toLight = -lightDirectionCone[i].xyz;
                float attenuation = 1.0;
                // The loop unrolls, so this is settled slot by slot when compiled.
                if (i >= DIRECTIONAL)
                {
                    vec3 d = lightPositionRange[i].xyz - fragPosition;
                    float dist = length(d);
                    toLight = d / max(dist, 1e-4);
                    float x = dist / max(lightPositionRange[i].w, 1e-4);
                    float window = clamp(1.0 - x * x * x * x, 0.0, 1.0);
                    attenuation = window * window / (1.0 + 10.0 * x * x);
        #ifdef SPOTS
                    float outer = lightDirectionCone[i].w;
                    attenuation *= smoothstep(outer, mix(outer, 1.0, 0.25), dot(-toLight, lightDirectionCone[i].xyz));
        #endif
                }
                float nl = max(dot(n, toLight), 0.0);
                vec3 color = lightColor[i].rgb * attenuation;
                diffuse += color * nl;
                specular += color * pow(max(dot(n, normalize(toLight + v)), 0.0), shininess) * nl;
            }
        #endif

            float edge = 1.0 - max(dot(n, v), 0.0);
            float rim = edge * edge * edge * rimStrength;
            vec3 lit = diffuseColor * diffuse + specColor * specular + skyColor * rim;
            finalColor = vec4(min(shoulder(lit) + emission, vec3(1.0)), base.a);
        }
        """;

    /// <summary>Flat colour (and texture) with emission: screens, holograms, glow cards.</summary>
    public const string Unlit = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 baseColor;
        uniform vec3 emission;
        out vec4 finalColor;
        void main()
        {
            vec4 base = texture(texture0, fragTexCoord) * baseColor * fragColor;
            finalColor = vec4(min(base.rgb + emission * base.a, vec3(1.0)), base.a);
        }
        """;

    /// <summary>
    /// Holograms: the tint, faint over the body and bright toward the silhouette edges (fresnel), with the figure's
    /// own paint showing as brightness, crossed by fine screen scan lines and a slow band climbing the figure.
    /// Drawn additively, so it reads as light projected into the air.
    /// </summary>
    public const string Hologram = """
        #version 330
        in vec3 fragPosition;
        in vec2 fragTexCoord;
        in vec3 fragNormal;
        in vec4 fragColor;
        uniform vec4 baseColor;
        uniform vec3 emission;
        uniform vec3 viewPos;
        uniform float time;
        out vec4 finalColor;
        void main()
        {
            vec3 n = normalize(fragNormal);
            if (!gl_FrontFacing) n = -n;
            vec3 v = normalize(viewPos - fragPosition);
            float fresnel = pow(1.0 - abs(dot(n, v)), 2.0);
            float paint = dot(fragColor.rgb, vec3(0.3, 0.59, 0.11));
            float line = fract(gl_FragCoord.y / 4.0 - time * 1.5);
            float scan = 0.45 + 0.55 * smoothstep(0.0, 0.3, line) * (1.0 - smoothstep(0.5, 0.85, line));
            float band = pow(0.5 + 0.5 * sin(fragPosition.y * 7.0 - time * 2.5), 6.0);
            float glow = (0.16 + 0.5 * paint + 1.35 * fresnel + 0.35 * band) * scan;
            vec3 tint = max(baseColor.rgb, emission);
            finalColor = vec4(min(tint * glow + vec3(fresnel * fresnel * 0.35), vec3(1.0)), baseColor.a);
        }
        """;

    /// <summary>Sprites: tinted texture, optionally kept inside or outside the sprite-mask picture.</summary>
    public const string Sprite = """
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        uniform sampler2D texture2;
        uniform vec4 baseColor;
        uniform int maskMode;
        uniform vec2 targetSize;
        out vec4 finalColor;
        void main()
        {
            vec4 c = texture(texture0, fragTexCoord) * baseColor;
            if (c.a < 0.004) discard;
            if (maskMode != 0)
            {
                float inside = texture(texture2, gl_FragCoord.xy / targetSize).r;
                if ((maskMode == 1) != (inside > 0.5)) discard;
            }
            finalColor = c;
        }
        """;

    /// <summary>Sprite-mask shapes: white wherever the mask sprite's alpha passes the cutoff.</summary>
    public const string MaskShape = """
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        uniform float alphaCutoff;
        out vec4 finalColor;
        void main()
        {
            if (texture(texture0, fragTexCoord).a <= alphaCutoff) discard;
            finalColor = vec4(1.0);
        }
        """;
}
