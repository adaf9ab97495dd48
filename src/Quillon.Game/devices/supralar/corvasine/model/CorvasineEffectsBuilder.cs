using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Kit;

namespace Quillon.Game.Devices.Supralar.Corvasine.Model;

/// <summary>The flash: two violet-green lights that flare round the device and the green full-screen overlay.</summary>
internal static class CorvasineEffectsBuilder
{
    public static void Build(Scene scene, Transform device, CorvasineRig rig)
    {
        rig.Device.flashLights = FlashKit.Lights(scene, device, CorvasinePalette.FlashGreen, 0f,
            new FlashLight("Flash Light 0", new Vector3(0, 1.3f, -0.8f), 5f),
            new FlashLight("Flash Light 1", new Vector3(0, 0.9f, 0.9f), 4f));
        rig.Device.greenScreen = FlashKit.Overlay(scene, new Color(0.55f, 1f, 0.5f));
    }
}
