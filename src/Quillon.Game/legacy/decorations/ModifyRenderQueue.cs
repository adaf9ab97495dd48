using Quillon.Engine;

namespace Quillon.Game.Legacy.Decorations;

/// <summary>Moves its mesh's own material (not the shared asset) to another draw-order queue when the object starts.</summary>
public sealed class ModifyRenderQueue : Behaviour
{
    public int newRenderQueueValue = 3002;

    protected override void Start()
    {
        if (GetComponent<MeshRenderer>() is { } r) r.Material.RenderQueue = newRenderQueueValue;
    }
}
