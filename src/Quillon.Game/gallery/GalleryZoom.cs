using System.Numerics;
using Quillon.Engine;

namespace Quillon.Game.Gallery;

/// <summary>Moves the gallery camera nearer to or farther from the figure along its view, within limits.</summary>
public sealed class GalleryZoom : Behaviour
{
    /// <summary>How far nearer (positive) and farther (negative) than the resting view the camera may go, world units.</summary>
    public float nearest = 1.2f, farthest = -1.2f;

    private float _zoom;

    /// <summary>How far nearer than the resting view the camera is now.</summary>
    public float Zoom => _zoom;

    /// <summary>Moves the camera <paramref name="units"/> nearer (negative: farther), kept within the limits.</summary>
    public void ZoomBy(float units)
    {
        _zoom = Math.Clamp(_zoom + units, farthest, nearest);
        Transform.LocalPosition = new Vector3(0, 0, _zoom);
    }
}
