using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Devices.Aldren;
using Quillon.Game.Scenes.Family;
using static Quillon.Game.Scenes.Common.SceneParts;

namespace Quillon.Game.Scenes.Marrowen.Model;

/// <summary>The device's light show: the two flash lights round the device and the full-screen flash overlay.</summary>
internal static class MarrowenEffectsBuilder
{
    public static void Build(Scene scene, Transform device, MarrowenAnimationsController controller)
    {
        var flash = Group(scene, "Flash Lights", device);
        var rest = MarrowenPalette.LightColors[0];
        // Dark until the first activation; the recharge puts them out again.
        controller.flashLights =
        [
            PointLight(scene, "Flash Light Left", flash, new Vector3(-1.1f, 1f, -0.9f), rest, 0f, 3.2f),
            PointLight(scene, "Flash Light Right", flash, new Vector3(1.1f, 1f, -0.9f), rest, 0f, 3.2f),
        ];
        controller.flashScreen = FlashOverlay.Build(scene, MarrowenPalette.TransformFlashColor);
    }
}
