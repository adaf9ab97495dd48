using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Shell;

namespace Quillon.Game.Gallery;

/// <summary>
/// The gallery's touches: a drag turns the stand, a quick horizontal flick steps to the next (left) or previous
/// (right) alien, two fingers or the wheel zoom. Nothing reaches the stand while the menu is open.
/// </summary>
public sealed class GalleryInput : Behaviour
{
    /// <summary>A flick is at least this long, pixels, and this fast on average, pixels a second.</summary>
    public const float FlickDistance = 50f, FlickSpeed = 400f;
    /// <summary>A drag across the whole window turns the stand once round.</summary>
    public const float DegreesPerWindowDrag = 360f;
    /// <summary>Zoom units per wheel notch and per pixel of pinch spread.</summary>
    public const float ZoomPerNotch = 0.3f, ZoomPerPixel = 0.006f;

    public GalleryController gallery = null!;
    public Turntable turntable = null!;
    public GalleryZoom zoom = null!;
    public MenuController menuController = null!;

    private Vector2 _from;
    private double _since;
    private bool _tracking;

    protected override void Update()
    {
        if (menuController.menuOpen)
        {
            _tracking = false;
            return;
        }
        if (Input.TouchCount == 2) Pinch();
        else if (Input.TouchCount == 1) Follow(Input.GetTouch(0));
        if (Input.MouseScroll != 0) zoom.ZoomBy(ZoomPerNotch * Input.MouseScroll);
    }

    private void Follow(Touch touch)
    {
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                (_from, _since, _tracking) = (touch.Position, Time.TimePrecise, true);
                break;
            case TouchPhase.Moved:
                turntable.Drag(touch.DeltaPosition.X / Math.Max(1, World.Platform.Screen.Width) * DegreesPerWindowDrag);
                break;
            case TouchPhase.Ended when _tracking:
                _tracking = false;
                Flick(touch.Position - _from, Time.TimePrecise - _since);
                break;
        }
    }

    private void Flick(Vector2 moved, double seconds)
    {
        if (MathF.Abs(moved.X) < FlickDistance || MathF.Abs(moved.X) < 1.5f * MathF.Abs(moved.Y)) return;
        if (MathF.Abs(moved.X) / Math.Max(seconds, 1e-3) < FlickSpeed) return;
        if (moved.X < 0) gallery.Next(); else gallery.Previous();
    }

    // A pinch is never also a flick.
    private void Pinch()
    {
        _tracking = false;
        Touch a = Input.GetTouch(0), b = Input.GetTouch(1);
        float now = Vector2.Distance(a.Position, b.Position);
        float before = Vector2.Distance(a.Position - a.DeltaPosition, b.Position - b.DeltaPosition);
        zoom.ZoomBy(ZoomPerPixel * (now - before));
    }
}
