using Quillon.Engine;

namespace Quillon.Game.Kit;

/// <summary>What <see cref="ScreenDiamondsKit"/> builds: the three transforms a device slides and scales, and their renderers.</summary>
public sealed class ScreenDiamonds
{
    /// <summary>[0] left and [1] right diamond (local X −1 and +1 apart, 0 closed), [2] the centre element (scale 0 hidden).</summary>
    public Transform[] transforms = [];
    /// <summary>The two diamonds' renderers, [0] left and [1] right.</summary>
    public MeshRenderer[] wedges = [];
    /// <summary>The diamonds' face cards, [0] left and [1] right, where the kit was asked for them; empty otherwise.</summary>
    public SpriteRenderer[] faces = [];
    /// <summary>The centre element's renderer.</summary>
    public MeshRenderer centre = null!;
}
