using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Aliens;
using Quillon.Game.Kit;
using static Quillon.Game.Scenes.SceneParts;

namespace Quillon.Game.Devices.Supralar.Supralar.Model;

/// <summary>Builds the whole Supralar model into a scene: studio and camera marks, device, holograms, effects and backdrop.</summary>
internal static class SupralarModelBuilder
{
    public static SupralarRig Build(Scene scene, SupralarRig rig)
    {
        var palette = new SupralarPalette();
        rig.studio = DeviceStudioKit.Build(scene, rig.Device, SupralarCameraMarks.All, SupralarCameraMarks.FollowPoint, SupralarCameraMarks.FreeCameraPoints);

        var device = scene.Create("Supralar Device").Transform;
        SupralarBodyBuilder.Build(scene, device, palette, rig);
        SupralarDialBuilder.Build(scene, device, palette, rig);
        SupralarHologramBuilder.Build(scene, rig);
        SupralarEffectsBuilder.Build(scene, device, rig);
        rig.Device.yellowLightMat = palette.yellowLightMat;
        rig.Device.greenLightMat = palette.greenLightMat;
        rig.Device.coreHeight = SupralarDimensions.RaiseHeight;

        var stage = TransformationBackdropKit.BuildParts(scene, SupralarCameraMarks.BackdropCentre, SupralarPalette.Backdrop, rig.Device.flashLights[1]);
        rig.Device.transformationScene = stage.root.GameObject;
        rig.transformationBackdrop = stage.backdrop;
        rig.ultimateGlow = UltimateBurst(scene, stage.root);
        ChestBadge(scene, stage.floating, palette, rig.Device.badgeSpikes);
        return rig;
    }

    /// <summary>
    /// The badge on the transformed alien's chest, floating with it; its spikes follow the device's, which the ultimate
    /// form pulls in while the camera is here.
    /// </summary>
    private static void ChestBadge(Scene scene, Transform floating, SupralarPalette palette, Transform[] deviceSpikes)
    {
        // Chrome spikes: black ones would be lost against the darker aliens.
        var badge = SupralarBadgeBuilder.Build(scene, "Chest Badge", floating, palette, new Vector3(0, 0.45f, -0.25f), 0.4f, out var spikes,
            palette.chrome);
        var echo = badge.GameObject.AddComponent<SpikeEcho>();
        echo.source = deviceSpikes;
        echo.echo = spikes;
    }

    /// <summary>A spiky white-green burst behind the alien, shown while the device is ultimate.</summary>
    private static UltimateGlow UltimateBurst(Scene scene, Transform backdrop)
    {
        var burst = Sprite(scene, "Ultimate Burst", backdrop, EffectSprites.Rays(9f, new Color(0.9f, 1f, 0.75f), rays: 4), Color.White.WithAlpha(0f),
            new Vector3(0, 0.15f, 0.5f), sortingOrder: 3);
        burst.Additive = true;
        burst.GameObject.AddComponent<Spin>().degreesPerSecond = new Vector3(0, 0, 14f);
        var glow = backdrop.GameObject.AddComponent<UltimateGlow>();
        glow.glow = burst;
        return glow;
    }
}
