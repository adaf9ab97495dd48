using Raylib_cs;
using Quillon.Desktop.Rendering.Shaders;

namespace Quillon.Desktop.Rendering;

/// <summary>The world-surface shaders, each with the Raylib material that carries its textures into a draw.</summary>
internal sealed unsafe class SurfacePrograms : IDisposable
{
    public SurfacePrograms()
    {
        Lit = new ShaderProgram("lit", MeshShaders.Vertex, MeshShaders.Lit);
        Unlit = new ShaderProgram("unlit", MeshShaders.Vertex, MeshShaders.Unlit);
        Hologram = new ShaderProgram("hologram", MeshShaders.Vertex, MeshShaders.Hologram);
        Sprite = new ShaderProgram("sprite", MeshShaders.Vertex, MeshShaders.Sprite);
        MaskShape = new ShaderProgram("mask", MeshShaders.Vertex, MeshShaders.MaskShape);
        LitMaterial = MaterialFor(Lit);
        UnlitMaterial = MaterialFor(Unlit);
        HologramMaterial = MaterialFor(Hologram);
        SpriteMaterial = MaterialFor(Sprite);
        MaskMaterial = MaterialFor(MaskShape);
    }

    public ShaderProgram Lit { get; }
    public ShaderProgram Unlit { get; }
    public ShaderProgram Hologram { get; }
    public ShaderProgram Sprite { get; }
    public ShaderProgram MaskShape { get; }
    public Material LitMaterial { get; }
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
        foreach (var m in new[] { LitMaterial, UnlitMaterial, HologramMaterial, SpriteMaterial, MaskMaterial }) Raylib.MemFree(m.Maps);
        foreach (var p in new[] { Lit, Unlit, Hologram, Sprite, MaskShape }) p.Dispose();
    }
}
