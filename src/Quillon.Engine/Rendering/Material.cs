namespace Quillon.Engine;

/// <summary>
/// A surface description shared by renderers: colour with alpha, emission, render queue. Renderers that write
/// their material get their own copy first (see <see cref="Renderer.Material"/>).
/// </summary>
public sealed class Material
{
    /// <summary>A material whose render queue starts transparent (3000) for additive, hologram or see-through colours, else opaque (2000).</summary>
    public Material(string name, Color color, ShaderKind shader = ShaderKind.Lit)
    {
        Name = name; Color = color; Shader = shader;
        RenderQueue = shader is ShaderKind.Additive or ShaderKind.Hologram || color.A < 1f ? 3000 : 2000;
    }

    public string Name { get; set; }
    public ShaderKind Shader { get; set; }
    public Color Color { get; set; }

    /// <summary>Light the surface gives off itself; drives the glow.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>0 = matte, 1 = mirror-like highlights.</summary>
    public float Smoothness { get; set; } = 0.5f;
    /// <summary>0 = plastic, 1 = metal.</summary>
    public float Metallic { get; set; }

    /// <summary>The picture on the surface, multiplied by <see cref="Color"/>.</summary>
    public Texture2D? MainTexture { get; set; }
    /// <summary>A camera's picture shown on the surface; wins over <see cref="MainTexture"/>.</summary>
    public RenderTexture? RenderTexture { get; set; }

    /// <summary>Draw order: 2000 opaque geometry, 3000 and up transparent, drawn back to front within a queue.</summary>
    public int RenderQueue { get; set; }

    /// <summary>Cull back faces (false for flat cards seen from both sides).</summary>
    public bool BackfaceCulling { get; set; } = true;

    /// <summary>The colour's alpha (what fades tween).</summary>
    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Drawn blended, back to front, after opaque geometry.</summary>
    public bool IsTransparent => RenderQueue >= 2500 || Shader is ShaderKind.Additive or ShaderKind.Hologram;

    /// <summary>Set on copies that a renderer made for itself.</summary>
    public bool IsInstance { get; private set; }

    /// <summary>The scene of the last renderer given this material; null until one is.</summary>
    internal Scene? Owner { get; set; }

    /// <summary>A copy with every setting, marked as an instance; <paramref name="suffix"/> is added to the name.</summary>
    public Material Clone(string? suffix = " (Instance)") => new(Name + suffix, Color, Shader)
    {
        Emission = Emission, Smoothness = Smoothness, Metallic = Metallic, MainTexture = MainTexture,
        RenderTexture = RenderTexture, RenderQueue = RenderQueue, BackfaceCulling = BackfaceCulling, IsInstance = true,
    };

    public override string ToString() => Name;
}
