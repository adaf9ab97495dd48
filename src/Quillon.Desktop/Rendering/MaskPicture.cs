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

    /// <summary>Makes the picture w×h, keeping it (and what it shows) when it already is; true when it was made anew.</summary>
    public bool Ensure(int w, int h)
    {
        uint before = _target.Id;
        RenderTargets.Ensure(ref _target, w, h);
        bool made = _target.Id != before || before == 0;
        if (made) LastDrawn = null;
        return made;
    }

    /// <summary>
    /// The rectangle (pixels, top row 0) the masks were last drawn within, or null when that was the whole
    /// picture; everything outside it is black.
    /// </summary>
    public (int X, int Y, int Width, int Height)? LastDrawn { get; set; }

    public void Dispose()
    {
        if (_target.Id != 0) Rl.Raylib.UnloadRenderTexture(_target);
        _target = default;
        Inputs.Forget();
    }
}
