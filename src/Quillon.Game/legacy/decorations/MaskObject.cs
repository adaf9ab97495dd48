using Quillon.Engine;

namespace Quillon.Game.Legacy.Decorations;

/// <summary>Draws its mesh at queue 3003, just after what a default <see cref="ModifyRenderQueue"/> moves to 3002.</summary>
public sealed class MaskObject : Behaviour
{
    public const int Queue = 3003;

    protected override void Start()
    {
        if (GetComponent<MeshRenderer>() is { } r) r.Material.RenderQueue = Queue;
    }
}
