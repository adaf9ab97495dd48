using System.Numerics;
using Quillon.Engine;

namespace Quillon.Desktop.Rendering;

/// <summary>
/// Everything one drawn item's pixels depend on besides the camera and the lights: its placement, shape, colours,
/// material settings and draw order keys. Two equal looks draw the same pixels. Items that change with no input
/// changing (particles, holograms, masked sprites, pictures other cameras make) have no look, unless the caller
/// knows the picture they show is unchanged.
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

    /// <summary>
    /// The look of <paramref name="item"/>, or null when it changes by itself. <paramref name="unchangedPicture"/>
    /// says of a camera's picture whether it is as it was last frame; without it, such pictures count as changing.
    /// </summary>
    public static ItemLook? Of(in DrawItem item, Func<RenderTexture, bool>? unchangedPicture = null)
    {
        switch (item.Source)
        {
            case MeshRenderer m:
                var mat = m.SharedMaterial;
                if (mat == null || mat.Shader == ShaderKind.Hologram || !Steady(mat.RenderTexture, unchangedPicture)) return null;
                return new ItemLook(m, m.Transform.LocalToWorldMatrix, m.Mesh, mat, Surface.Of(mat), default, 0, 0, m.SortingOrder, item.Transparent);
            case SpriteRenderer s:
                if (!Steady(s.Sprite!.RenderTarget, unchangedPicture) || s.MaskInteraction != SpriteMaskInteraction.None
                    || !Steady(s.SharedMaterial?.RenderTexture, unchangedPicture)) return null;
                int flags = (s.FlipX ? 1 : 0) | (s.FlipY ? 2 : 0) | (s.Additive ? 4 : 0);
                return new ItemLook(s, s.Transform.LocalToWorldMatrix, s.Sprite, s.SharedMaterial, Surface.Of(s.SharedMaterial), s.ShownColor, flags,
                    s.Sprite.Texture?.Version ?? 0, s.SortingOrder, item.Transparent);
            default:
                return null;
        }
    }

    private static bool Steady(RenderTexture? picture, Func<RenderTexture, bool>? unchanged) =>
        picture == null || (unchanged != null && unchanged(picture));
}
