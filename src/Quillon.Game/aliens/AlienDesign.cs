using System.Numerics;
using Quillon.Engine;

namespace Quillon.Game.Aliens;

/// <summary>
/// One alien: its name, its body as a signed-distance shape in a −1..1 frame (feet near the bottom), its colours,
/// its markings (painted inside the body) and details (eyes, mouths: painted on top), and which of the devices'
/// extra forms it may take. Every picture, figure and hologram of the alien is made from this one entry.
/// </summary>
public sealed record AlienDesign(
    string Name,
    Func<Vector2, float> Body,
    Color Primary,
    Color Secondary,
    bool CanTransform,
    IReadOnlyList<(Func<Vector2, float> Shape, Color Color)> Markings,
    IReadOnlyList<(Func<Vector2, float> Shape, Color Color)> Details)
{
    /// <summary>Whether the alien may reach an ultimate form on the devices that have one.</summary>
    public bool CanGoUltimate { get; init; }

    /// <summary>Parts that are thin sheets rather than round limbs (wings, sails), made thin in the figure; none when null.</summary>
    public Func<Vector2, float>? Flat { get; init; }
}
