using Rl = Raylib_cs;

namespace Quillon.Desktop.Rendering;

/// <summary>
/// One camera's sprite-mask picture: white where its masks let sprites show, the inputs it was drawn from (so an
/// unchanged one is not drawn again) and where on the picture the masks lie.
/// </summary>
internal sealed class MaskPicture : IDisposable
{
    private Rl.RenderTexture2D _target;

    /// <summary>The picture, remade at the camera target's size.</summary>
    public Rl.RenderTexture2D Target => _target;

    /// <summary>What the picture was last drawn from.</summary>
    public MaskPictureInputs Inputs { get; } = new();

    /// <summary>Where each mask's quad lies on the picture this frame.</summary>
    public List<ScreenQuad> Outlines { get; } = new();

    /// <summary>Whether a quad on the picture meets any mask's quad (anything outside them all is masked away).</summary>
    public bool Meets(in ScreenQuad quad)
    {
        foreach (var outline in Outlines) if (outline.Overlaps(quad)) return true;
        return false;
    }

    /// <summary>Makes the picture w×h, keeping it (and what it shows) when it already is.</summary>
    public void Ensure(int w, int h)
    {
        uint before = _target.Id;
        RenderTargets.Ensure(ref _target, w, h);
        // A new picture holds nothing known: it is drawn whole the first time.
        if (_target.Id != before) LastDrawn = null;
    }

    /// <summary>
    /// The rectangle (pixels, top row 0) the masks were last drawn within, or null when that was the whole
    /// picture; everything outside it is black.
    /// </summary>
    public PixelRect? LastDrawn { get; set; }

    public void Dispose()
    {
        if (_target.Id != 0) Rl.Raylib.UnloadRenderTexture(_target);
        _target = default;
        Inputs.Forget();
    }
}
