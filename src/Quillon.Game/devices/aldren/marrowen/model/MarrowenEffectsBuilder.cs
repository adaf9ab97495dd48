using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Kit;
using static Quillon.Game.Scenes.SceneParts;

namespace Quillon.Game.Devices.Aldren.Marrowen.Model;

/// <summary>The device's light show: the two flash lights round the device and the full-screen flash overlay.</summary>
internal static class MarrowenEffectsBuilder
{
    public static void Build(Scene scene, Transform device, MarrowenAnimationsController controller)
    {
        // Dark until the first activation; the recharge puts them out again.
        controller.flashLights = FlashKit.Lights(scene, device, MarrowenPalette.LightColors[0], 0f,
            new FlashLight("Flash Light Left", new Vector3(-1.1f, 1f, -0.9f), 3.2f),
            new FlashLight("Flash Light Right", new Vector3(1.1f, 1f, -0.9f), 3.2f));
        controller.flashScreen = FlashKit.Overlay(scene, MarrowenPalette.TransformFlashColor);
    }
}
