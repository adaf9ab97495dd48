/*
 * Describes a first-generation device as data alone: Style holds its sizes, part counts and
 * colours, and Build hands it to the shared FirstGenerationScene.BuildCycleScene, with Animation
 * as the behaviour type. To change the look, edit Style; no geometry is made here.
 */
using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Legacy.Controllers;
using Quillon.Game.Legacy.Model;

namespace Quillon.Game.Legacy.Lissara;

/// <summary>A slimmer first-generation device: a white hexagonal body, a teal ring, six lights and four grey panels.</summary>
public static class LissaraScene
{
    public const string Name = "Lissara";

    public static readonly VexlarStyle Style = new()
    {
        Name = Name,
        BodySides = 6,
        BodyRadius = 1.08f,
        BodyHeight = 0.36f,
        FaceRadius = 0.6f,
        RingRidges = 12,
        RingWidth = 0.17f,
        ShinyCount = 6,
        GreyPanels = 4,
        Body = new Color(0.86f, 0.88f, 0.9f),
        Trim = new Color(0.75f, 0.62f, 0.3f),
        Ring = new Color(0.1f, 0.42f, 0.45f),
        Grey = new Color(0.5f, 0.52f, 0.56f),
        Strap = new Color(0.82f, 0.84f, 0.86f),
        StrapInset = new Color(0.2f, 0.85f, 0.8f),
        Green = new Color(0.3f, 1f, 0.75f),
        BackdropInner = new Color(0.3f, 0.9f, 0.85f),
        BackdropOuter = new Color(0.0f, 0.05f, 0.07f),
        RestCamera = new Vector3(3.97f, 4.59f, 0.62f),
        FirstAlien = 3,
    };

    /// <summary>
    /// The scene name goes in both directly and inside Style; both come from the one constant, so
    /// they stay equal.
    /// </summary>
    public static void Build(Scene scene) => FirstGenerationScene.BuildCycleScene<Animation>(scene, Name, Style);
}
