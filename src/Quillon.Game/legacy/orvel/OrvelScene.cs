using Quillon.Engine;
using Quillon.Game.Legacy.Controllers;
using Quillon.Game.Legacy.Model;

namespace Quillon.Game.Legacy.Orvel;

/// <summary>The first first-generation device: a round black body, a grey-toothed ring and the green hourglass face.</summary>
public static class OrvelScene
{
    public const string Name = "Orvel";

    public static readonly VexlarStyle Style = new()
    {
        Name = Name,
        BodySides = 0,
        RingRidges = 20,
        Ring = new Color(0.36f, 0.38f, 0.4f),
        ShinyCount = 4,
        GreyPanels = 2,
        FirstAlien = 0,
        // Back as far as the other devices stand, for its size: every device fills its rest view alike.
        RestCamera = new(4.2f, 4.35f, 0f),
    };

    public static void Build(Scene scene) => FirstGenerationScene.BuildCycleScene<Animation>(scene, Name, Style);
}
