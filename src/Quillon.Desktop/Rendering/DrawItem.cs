using Quillon.Engine;

namespace Quillon.Desktop.Rendering;

/// <summary>One thing a camera draws this frame: a mesh, a sprite or a particle system, with its sort keys.</summary>
/// <param name="Source">The renderer or particle system drawn.</param>
/// <param name="Material">What it is drawn with; null for a default.</param>
/// <param name="Queue">The render queue: lower draws first among items of the same kind.</param>
/// <param name="SortingOrder">Order among transparent items of one queue (higher on top).</param>
/// <param name="Distance">Distance from the camera: opaque items draw near to far, transparent far to near.</param>
/// <param name="Transparent">Whether it is blended; every opaque item draws before any transparent one.</param>
/// <param name="Sequence">Position in the scene's order; keeps the sort stable for equal keys.</param>
public readonly record struct DrawItem(Component Source, Material? Material, int Queue, int SortingOrder, float Distance, bool Transparent, int Sequence = 0)
{
    /// <summary>The queue a material draws in when none is given (sprites, particles).</summary>
    public const int DefaultTransparentQueue = 3000;
}
