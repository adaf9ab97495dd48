using Raylib_cs;
using Quillon.Desktop.Rendering.Shaders;

namespace Quillon.Desktop.Rendering;

/// <summary>The world-surface shaders, each with the Raylib material that carries its textures into a draw.</summary>
internal sealed unsafe class SurfacePrograms : IDisposable
{
    public SurfacePrograms()
    {
        // Made now, those the scenes use (no spot lights; the studio's two suns besides the key, or none): a
        // program first made mid-scene, say as a flash light comes on, would stall that frame. (The camera pass
        // also draws with each once.)
        foreach (var (lights, directional) in MadeAtStart) Lit(lights, directional, spots: false);
        Unlit = new ShaderProgram("unlit", MeshShaders.Vertex, MeshShaders.Unlit);
        Hologram = new ShaderProgram("hologram", MeshShaders.Vertex, MeshShaders.Hologram);
        Sprite = new ShaderProgram("sprite", MeshShaders.Vertex, MeshShaders.Sprite);
        MaskShape = new ShaderProgram("mask", MeshShaders.Vertex, MeshShaders.MaskShape);
        UnlitMaterial = MaterialFor(Unlit);
        HologramMaterial = MaterialFor(Hologram);
        SpriteMaterial = MaterialFor(Sprite);
        MaskMaterial = MaterialFor(MaskShape);
    }

    /// <summary>The lit programs (light slots, directional ones among them) made with the set.</summary>
    public static IEnumerable<(int Lights, int Directional)> MadeAtStart =>
        Enumerable.Range(0, LightEnvironment.MaxLights + 1).SelectMany(n => n >= StudioSuns ? new[] { (n, 0), (n, StudioSuns) } : new[] { (n, 0) });

    // Directional lights besides the key in every scene's studio (fill and rim).
    private const int StudioSuns = 2;

    private const int Slots = LightEnvironment.MaxLights + 1;

    // Index: light slots, directional slots among them, and whether the program handles spot lights.
    private readonly ShaderProgram?[] _lit = new ShaderProgram?[LitProgramCount];
    private readonly Material[] _litMaterials = new Material[LitProgramCount];

    /// <summary>How many lit programs there can be; <see cref="Lit"/> numbers them below this.</summary>
    public static int LitProgramCount => 2 * Slots * Slots;

    private IEnumerable<ShaderProgram> LitPrograms => _lit.OfType<ShaderProgram>();

    /// <summary>
    /// The lit program (its number, and its material) with exactly <paramref name="lights"/> light slots, the first
    /// <paramref name="directional"/> of them directional, handling spot lights or not; made the first time it is asked for.
    /// </summary>
    public (ShaderProgram Program, Material Material, int Index) Lit(int lights, int directional, bool spots)
    {
        directional = Math.Clamp(directional, 0, lights);
        int i = (lights * Slots + directional) * 2 + (spots ? 1 : 0);
        if (_lit[i] is not { } program)
        {
            _lit[i] = program = new ShaderProgram("lit", MeshShaders.Vertex, MeshShaders.Lit(lights, directional, spots));
            _litMaterials[i] = MaterialFor(program);
        }
        return (program, _litMaterials[i], i);
    }

    public ShaderProgram Unlit { get; }
    public ShaderProgram Hologram { get; }
    public ShaderProgram Sprite { get; }
    public ShaderProgram MaskShape { get; }
    public Material UnlitMaterial { get; }
    public Material HologramMaterial { get; }
    public Material SpriteMaterial { get; }
    public Material MaskMaterial { get; }

    /// <summary>Points a material's albedo (texture0) and, for sprites, its mask (texture2) at textures.</summary>
    public static void Bind(Material material, Texture2D albedo, Texture2D? mask = null)
    {
        material.Maps[(int)MaterialMapIndex.Albedo].Texture = albedo;
        material.Maps[(int)MaterialMapIndex.Albedo].Color = Color.White;
        material.Maps[(int)MaterialMapIndex.Normal].Texture = mask ?? default;
    }

    private static Material MaterialFor(ShaderProgram program)
    {
        var m = Raylib.LoadMaterialDefault();
        m.Shader = program.Shader;
        return m;
    }

    public void Dispose()
    {
        // The maps belong to the materials; the shaders are unloaded by their programs.
        for (int i = 0; i < _lit.Length; i++) if (_lit[i] != null) Raylib.MemFree(_litMaterials[i].Maps);
        foreach (var m in new[] { UnlitMaterial, HologramMaterial, SpriteMaterial, MaskMaterial }) Raylib.MemFree(m.Maps);
        foreach (var p in LitPrograms.Concat([Unlit, Hologram, Sprite, MaskShape])) p.Dispose();
    }
}
