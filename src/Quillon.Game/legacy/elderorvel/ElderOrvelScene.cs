using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Legacy.Model;

namespace Quillon.Game.Legacy.ElderOrvel;

/// <summary>
/// An older, heavier Orvel: a thick octagonal body in worn gunmetal with brass trim, a broad coarse-toothed ring, eight
/// lights and a deeper green.
/// </summary>
public static class ElderOrvelScene
{
    public const string Name = "ElderOrvel";

    public static readonly VexlarStyle Style = new()
    {
        Name = Name,
        BodySides = 8,
        BodyRadius = 1.2f,
        BodyHeight = 0.52f,
        FaceRadius = 0.64f,
        RingRidges = 28,
        RingWidth = 0.25f,
        ShinyCount = 8,
        GreyPanels = 2,
        Body = new Color(0.2f, 0.19f, 0.17f),
        Trim = new Color(0.62f, 0.48f, 0.26f),
        Ring = new Color(0.27f, 0.25f, 0.22f),
        Grey = new Color(0.36f, 0.37f, 0.36f),
        Strap = new Color(0.12f, 0.1f, 0.08f),
        StrapInset = new Color(0.25f, 0.75f, 0.3f),
        Green = new Color(0.28f, 0.9f, 0.3f),
        BackdropInner = new Color(0.28f, 0.8f, 0.3f),
        BackdropOuter = new Color(0.02f, 0.05f, 0.02f),
        RestCamera = new Vector3(4.84f, 4.84f, 0.25f),
        RestLookAt = new Vector3(0f, 0.3f, 0f),
        FirstAlien = 1,
    };

    public static void Build(Scene scene) => FirstGenerationScene.BuildCycleScene<Animations6>(scene, Name, Style);
}
