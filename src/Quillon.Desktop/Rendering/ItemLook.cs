using System.Numerics;
using Quillon.Engine;

namespace Quillon.Desktop.Rendering;

/// <summary>
/// Everything one drawn item's pixels depend on besides the camera and the lights: its placement, shape, colours,
/// material settings and draw order keys. Two equal looks draw the same pixels, unless the item changes by itself
/// (<see cref="ChangesByItself"/>).
/// </summary>
internal readonly record struct ItemLook(Component Source, Matrix4x4 Place, object? Shape, Material? Material, ItemLook.Surface Settings,
    Color Tint, int Flags, int Version, int SortingOrder, bool Transparent)
{
    /// <summary>The material's settings as they are now (a material is changed in place).</summary>
    public readonly record struct Surface(ShaderKind Shader, Color Color, Color Emission, float Smoothness, float Metallic,
        Texture2D? Texture, int Version, RenderTexture? Picture, int Queue, bool Cull)
    {
        public static Surface Of(Material? m) => m == null ? default
            : new(m.Shader, m.Color, m.Emission, m.Smoothness, m.Metallic, m.MainTexture, m.MainTexture?.Version ?? 0, m.RenderTexture,
                m.RenderQueue, m.BackfaceCulling);
    }

    /// <summary>Whether it is drawn with the lit shader (and so depends on the lights).</summary>
    public bool Lit => Settings.Shader == ShaderKind.Lit;

    /// <summary>The look of a mesh or sprite item; null for anything else (a particle cloud).</summary>
    public static ItemLook? Of(in DrawItem item)
    {
        switch (item.Source)
        {
            case MeshRenderer m:
                var mat = m.SharedMaterial;
                return new ItemLook(m, m.Transform.LocalToWorldMatrix, m.Mesh, mat, Surface.Of(mat), default, 0, 0, m.SortingOrder, item.Transparent);
            case SpriteRenderer s:
                int flags = (s.FlipX ? 1 : 0) | (s.FlipY ? 2 : 0) | (s.Additive ? 4 : 0) | ((int)s.MaskInteraction << 3);
                return new ItemLook(s, s.Transform.LocalToWorldMatrix, s.Sprite, s.SharedMaterial, Surface.Of(s.SharedMaterial), s.ShownColor, flags,
                    s.Sprite!.Texture?.Version ?? 0, s.SortingOrder, item.Transparent);
            default:
                return null;
        }
    }

    /// <summary>
    /// Whether the item may draw differently with its look unchanged: particles and holograms (they move with
    /// time), what shows a camera's picture unless <paramref name="unchangedPicture"/> says it is as it was, and
    /// masked sprites unless <paramref name="masksSteady"/> (the camera's masks are as they were).
    /// </summary>
    public static bool ChangesByItself(in DrawItem item, Func<RenderTexture, bool>? unchangedPicture = null, bool masksSteady = false) =>
        item.Source switch
        {
            MeshRenderer m => m.SharedMaterial is not { } mat || mat.Shader == ShaderKind.Hologram || !Steady(mat.RenderTexture, unchangedPicture),
            SpriteRenderer s => !Steady(s.Sprite!.RenderTarget, unchangedPicture) || !Steady(s.SharedMaterial?.RenderTexture, unchangedPicture)
                                || (s.MaskInteraction != SpriteMaskInteraction.None && !masksSteady),
            _ => true,
        };

    private static bool Steady(RenderTexture? picture, Func<RenderTexture, bool>? unchanged) =>
        picture == null || (unchanged != null && unchanged(picture));
}
