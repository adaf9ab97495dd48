using System.Numerics;
using Quillon.Engine;

namespace Quillon.Game.Legacy.Model;

/// <summary>
/// What sets one first-generation device's model apart: its outline, proportions and colours. The builders make
/// every part from these, so a new device is a new style (plus any parts of its own).
/// </summary>
public sealed record VexlarStyle
{
    public required string Name { get; init; }
    /// <summary>Sides of the body outline; 0 for round.</summary>
    public int BodySides { get; init; }
    public float BodyRadius { get; init; } = 1.05f;
    public float BodyHeight { get; init; } = 0.42f;
    public float FaceRadius { get; init; } = 0.62f;
    /// <summary>Ridges of the selection ring's grip.</summary>
    public int RingRidges { get; init; } = 16;
    public float RingWidth { get; init; } = 0.2f;
    /// <summary>Indicator lights around the body top.</summary>
    public int ShinyCount { get; init; } = 4;
    /// <summary>Grey panels on the face, in pairs opposite each other along the 12-to-6 line; 0 for none.</summary>
    public int GreyPanels { get; init; } = 2;
    public Color Body { get; init; } = new(0.12f, 0.13f, 0.14f);
    public Color Trim { get; init; } = new(0.55f, 0.58f, 0.6f);
    public Color Ring { get; init; } = new(0.2f, 0.22f, 0.23f);
    public Color Grey { get; init; } = new(0.42f, 0.45f, 0.47f);
    public Color Strap { get; init; } = new(0.08f, 0.085f, 0.09f);
    public Color StrapInset { get; init; } = new(0.3f, 0.85f, 0.35f);
    /// <summary>The charged, transformed and discharged glows.</summary>
    public Color Green { get; init; } = new(0.35f, 1f, 0.4f);
    public Color White { get; init; } = new(0.92f, 0.98f, 0.95f);
    public Color Red { get; init; } = new(1f, 0.16f, 0.12f);
    /// <summary>How fast the red wash over the backdrop may fade between time-out blinks, in alpha a second.</summary>
    public float RedWashFall { get; init; } = float.PositiveInfinity;
    /// <summary>The transformation backdrop's inner and outer colour.</summary>
    public Color BackdropInner { get; init; } = new(0.3f, 0.85f, 0.35f);
    public Color BackdropOuter { get; init; } = new(0.0f, 0.06f, 0.03f);
    /// <summary>Where the camera rests, and what it looks at there.</summary>
    public Vector3 RestCamera { get; init; } = new(3.4f, 3.5f, 0f);
    public Vector3 RestLookAt { get; init; } = new(0f, 0.25f, 0f);
    /// <summary>The silhouette the device starts on.</summary>
    public int FirstAlien { get; init; }

    public float BodyTop => BodyHeight;
}
