using System.Numerics;
using Quillon.Engine;

namespace Quillon.Desktop.Rendering;

/// <summary>
/// What the sprite-mask picture was last drawn from: the target, the camera's matrices and layers, and each shown
/// mask's placement, sprite, texture contents and cutoff. When all of it is the same, last frame's picture holds.
/// </summary>
internal sealed class MaskPictureInputs
{
    private readonly List<(Matrix4x4 Place, Sprite Sprite, Texture2D? Texture, int Version, float Cutoff)> _masks = new();
    private uint _target;
    private int _width, _height, _layers;
    private Matrix4x4 _view, _projection;
    private bool _known;

    /// <summary>
    /// True when the masks seen by <paramref name="camera"/> would draw exactly the picture already in the target
    /// (<paramref name="targetId"/>, <paramref name="width"/> x <paramref name="height"/>); otherwise remembers
    /// these inputs, for the picture the caller now draws, and returns false.
    /// </summary>
    public bool Match(uint targetId, int width, int height, Matrix4x4 view, Matrix4x4 projection, Camera camera, List<SpriteMask> masks)
    {
        if (_known && targetId == _target && width == _width && height == _height && camera.CullingMask == _layers
            && view == _view && projection == _projection && SameMasks(masks, camera)) return true;
        _known = true;
        _target = targetId; _width = width; _height = height; _layers = camera.CullingMask;
        _view = view; _projection = projection;
        _masks.Clear();
        foreach (var m in masks)
            if (Shown(m, camera)) _masks.Add((m.Transform.LocalToWorldMatrix, m.Sprite!, m.Sprite!.Texture, m.Sprite.Texture?.Version ?? 0, m.AlphaCutoff));
        return false;
    }

    /// <summary>Forgets the inputs, so the next picture is drawn whatever they are.</summary>
    public void Forget() { _known = false; _masks.Clear(); }

    private bool SameMasks(List<SpriteMask> masks, Camera camera)
    {
        int n = 0;
        foreach (var m in masks)
        {
            if (!Shown(m, camera)) continue;
            // A sprite that shows a camera's picture changes with no input of ours changing.
            if (n >= _masks.Count || m.Sprite!.RenderTarget != null) return false;
            var last = _masks[n++];
            if (!ReferenceEquals(last.Sprite, m.Sprite) || !ReferenceEquals(last.Texture, m.Sprite.Texture)
                || last.Version != (m.Sprite.Texture?.Version ?? 0) || last.Cutoff != m.AlphaCutoff
                || last.Place != m.Transform.LocalToWorldMatrix) return false;
        }
        return n == _masks.Count;
    }

    private static bool Shown(SpriteMask m, Camera camera) => m.Enabled && m.Sprite != null && camera.Draws(m.GameObject.Layer);
}
