using Quillon.Engine;

namespace Quillon.Desktop.Rendering;

/// <summary>One thing a camera draws this frame: a mesh, a sprite or a particle system, with its sort keys.</summary>
/// <param name="Sequence">Position in the scene's order; keeps the sort stable for equal keys.</param>
public readonly record struct DrawItem(Component Source, Material? Material, int Queue, int SortingOrder, float Distance, bool Transparent, int Sequence = 0)
{
    /// <summary>The queue a material draws in when none is given (sprites, particles).</summary>
    public const int DefaultTransparentQueue = 3000;
}
