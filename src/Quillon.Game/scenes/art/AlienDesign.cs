using System.Numerics;
using Quillon.Engine;

namespace Quillon.Game.Scenes.Art;

/// <summary>One alien: its name, its body as a signed-distance shape in a −1..1 frame (feet near the bottom), and its colours.</summary>
public sealed record AlienDesign(
    string Name,
    Func<Vector2, float> Body,
    Color Primary,
    Color Secondary,
    bool CanTransform,
    IReadOnlyList<(Func<Vector2, float> Shape, Color Color)> Markings,
    IReadOnlyList<(Func<Vector2, float> Shape, Color Color)> Details);
