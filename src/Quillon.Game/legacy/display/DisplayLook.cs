using System.Numerics;
using Quillon.Game.Legacy.Model;

namespace Quillon.Game.Legacy.Display;

/// <summary>
/// Where a model-display device stands and how its aliens are shown: its style, its place and size in the world
/// (the controllers' poses are fixed, so each device is put where its close view looks), and its resting view.
/// </summary>
internal sealed record DisplayLook
{
    public required VexlarStyle Style { get; init; }
    /// <summary>The device root's world position and uniform scale.</summary>
    public Vector3 Position { get; init; } = new(0, 10.5f, 0);
    public float Scale { get; init; } = 5f;
    /// <summary>The resting camera, as an offset from the device's top.</summary>
    public Vector3 RestOffset { get; init; } = new(15f, 12f, -21f);
    /// <summary>The turn that faces the floating figures toward the close view.</summary>
    public float FigureYaw { get; init; }
    /// <summary>Figures as holograms in the style's green, or as solid toys.</summary>
    public bool Holograms { get; init; }
    public float FigureHeight { get; init; } = 0.95f;

    /// <summary>The device's top in world space, which the resting view looks at.</summary>
    public Vector3 Top => Position + new Vector3(0, (Style.BodyTop + 0.5f) * Scale, 0);
}
