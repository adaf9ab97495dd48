using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Aliens;
using Quillon.Game.Kit;
using Quillon.Game.Legacy.Controllers;
using Quillon.Game.Legacy.Decorations;
using Quillon.Game.Legacy.Model;
using static Quillon.Game.Scenes.SceneParts;

namespace Quillon.Game.Legacy.Display;

/// <summary>
/// A transformation backdrop square on to a camera that looks along +X from <c>cameraAt</c>: the selected alien in
/// colour in a burst of the style's energy, with turning rays and a halo; the white light marks its light position.
/// </summary>
internal static class DisplayBackdropBuilder
{
    private const float PortraitHeight = 3.6f;
    /// <summary>Cards face their local −Z: turned so they face the camera at −X.</summary>
    private static readonly Vector3 FacingCamera = new(0, 90f, 0);

    /// <summary>How far ahead of the camera the backdrop stands.</summary>
    public const float Distance = 9f;

    /// <summary>Builds the (inactive) backdrop; its light position goes into the device's white light.</summary>
    public static Transform Build(Scene scene, FirstGenerationFlashDevice device, Light mainLight, VexlarStyle s, Vector3 cameraAt, Func<int> selected)
    {
        var root = Group(scene, "Transformation Scene", null, cameraAt + new Vector3(Distance, 0, 0), FacingCamera);
        Sprite(scene, "Energy", root, EffectSprites.EnergyBackdrop(18f, s.BackdropInner, s.BackdropOuter), Color.White, new Vector3(0, 0, 1.5f));
        var rays = Sprite(scene, "Rays", root, EffectSprites.Rays(14f, s.BackdropInner), new Color(1, 1, 1, 0.3f), new Vector3(0, 0, 1f), sortingOrder: 1);
        rays.Additive = true;
        var spinner = rays.GameObject.AddComponent<spin>();
        spinner.thisTransform = rays.Transform;
        spinner.speed = 8;
        var halo = Sprite(scene, "Halo", root, EffectSprites.GlowRing(5f, s.BackdropInner), new Color(1, 1, 1, 0.55f), new Vector3(0, 0.1f, 0.6f), sortingOrder: 2);
        halo.Additive = true;
        device.whiteLight = PointLight(scene, "White Light", null, cameraAt + new Vector3(5f, 1.2f, 0), s.White, 0f, 9f);
        // The main light's flashes and blinks pulse over the whole backdrop.
        VexlarLightsBuilder.Glow(scene, root, "Light Pulse", mainLight, s.Green, 0f, 40f, 16f, new Vector3(0, 0, 0.3f), Vector3.Zero);
        FloatingAlienKit.Build(scene, root, PortraitHeight, new Color(0.9f, 1f, 0.9f, 1f)).Backdrop.selectedAlien = selected;
        device.transformationScene = root.GameObject;
        root.GameObject.SetActive(false);
        return root;
    }
}
