using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Aliens;
using Quillon.Game.Kit;
using Quillon.Game.Legacy.Controllers;
using Quillon.Game.Legacy.Decorations;
using Quillon.Game.Scenes;
using static Quillon.Game.Scenes.SceneParts;

namespace Quillon.Game.Legacy.Model;

/// <summary>
/// The transformation backdrop, square on to the cycle's fixed transformed pose (looking along +X): the selected
/// alien in colour in a burst of the style's energy, with turning rays and the green and red lights' pulses.
/// </summary>
internal static class VexlarBackdropBuilder
{
    /// <summary>The backdrop's centre, straight ahead of the transformed pose.</summary>
    public static readonly Vector3 Centre = FirstGenerationCycle.TransformedPosition + new Vector3(9f, 0, 0);
    /// <summary>The backdrop's light position (the white light's), between the camera and the alien.</summary>
    public static readonly Vector3 LightPosition = FirstGenerationCycle.TransformedPosition + new Vector3(5f, 1.2f, 0);
    private const float PortraitHeight = 3.6f;
    /// <summary>Cards face their local −Z: turned so they face the camera at −X.</summary>
    private static readonly Vector3 FacingCamera = new(0, 90f, 0);

    public static void Build(Scene scene, VexlarRig rig)
    {
        var s = rig.Style;
        var root = Group(scene, "Transformation Scene", null, Centre, FacingCamera);
        Burst(scene, root, s);
        VexlarLightsBuilder.Glow(scene, root, "Green Pulse", rig.Device.greenLight, s.Green, 0f, 40f, 16f, new Vector3(0, 0, 0.3f), Vector3.Zero);
        // The time-out blinks wash the whole backdrop red, alien included, rather than adding to its green.
        var redPulse = VexlarLightsBuilder.Glow(scene, root, "Red Pulse", rig.Device.redLight, s.Red, 0f, 5f, 16f, new Vector3(0, 0, -0.3f), Vector3.Zero,
            additive: false, sortingOrder: 6);
        redPulse.GetComponent<LightGlow>()!.fallPerSecond = s.RedWashFall;
        rig.Device.transformationScene = root.GameObject;
        rig.backdrop = FloatingAlienKit.Build(scene, root, PortraitHeight, new Color(0.9f, 1f, 0.9f, 1f)).Backdrop;
        root.GameObject.SetActive(false);
    }

    /// <summary>The energy behind the alien in the style's colours: the gradient, slowly turning rays and a counter-turning halo.</summary>
    public static void Burst(Scene scene, Transform root, VexlarStyle s)
    {
        Sprite(scene, "Energy", root, EffectSprites.EnergyBackdrop(18f, s.BackdropInner, s.BackdropOuter), Color.White, new Vector3(0, 0, 1.5f));
        var rays = Sprite(scene, "Rays", root, EffectSprites.Rays(14f, s.BackdropInner), new Color(1, 1, 1, 0.3f), new Vector3(0, 0, 1f), sortingOrder: 1);
        rays.Additive = true;
        var spinner = rays.GameObject.AddComponent<spin>();
        spinner.thisTransform = rays.Transform;
        spinner.speed = 8;
        var halo = Sprite(scene, "Halo", root, EffectSprites.GlowRing(5f, s.BackdropInner), new Color(1, 1, 1, 0.55f), new Vector3(0, 0.1f, 0.6f), sortingOrder: 2);
        halo.Additive = true;
        var turn = halo.GameObject.AddComponent<AutoRotate>();
        turn.RotateOnX = turn.RotateOnY = false;
        turn.Speed = -22f;
    }
}
