using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Aliens;
using Quillon.Game.Scenes;
using static Quillon.Game.Scenes.SceneParts;

namespace Quillon.Game.Legacy.Model;

/// <summary>
/// The green main light over the face, the red time-out light (parked in the backdrop until the discharge brings it
/// to the device) and the white light that marks the backdrop's light position; glows show their flashes on the device.
/// </summary>
internal static class VexlarLightsBuilder
{
    /// <summary>The green light's resting intensity (the cycle saves and restores it).</summary>
    public const float GreenRest = 1f;

    public static void Build(Scene scene, VexlarRig rig)
    {
        var s = rig.Style;
        var d = rig.Device;
        d.greenLight = PointLight(scene, "Green Light", null, new Vector3(0.1f, s.BodyTop + 1.1f, 0), s.Green, GreenRest, 3.2f);
        d.whiteLight = PointLight(scene, "White Light", null, VexlarBackdropBuilder.LightPosition, s.White, 0f, 9f);
        d.redLight = PointLight(scene, "Red Light", null, VexlarBackdropBuilder.LightPosition, s.Red, 0f, 4f);
        // On the face: the main light's activation and flash, and the discharged red.
        var top = rig.Device.mobileParts;
        Glow(scene, top, "Green Glow", d.greenLight, s.Green, GreenRest, 2.2f, s.FaceRadius * 2.6f);
        Glow(scene, top, "Red Glow", d.redLight, s.Red, 0f, 2.5f, s.FaceRadius * 2.6f);
    }

    /// <summary>
    /// A glow card lying over <paramref name="parent"/> that follows <paramref name="light"/>'s rise above rest: added to
    /// what is behind, or laid over it (<paramref name="additive"/> false) so it recolours what it covers.
    /// </summary>
    public static SpriteRenderer Glow(Scene scene, Transform parent, string name, Light light, Color color, float rest, float full, float size,
        Vector3 localPosition = default, Vector3? localEuler = null, bool additive = true, int sortingOrder = 4)
    {
        var sprite = Sprite(scene, name, parent, EffectSprites.GlowSphere(size, color), Color.Clear,
            localPosition == default ? new Vector3(0, 0.2f, 0) : localPosition, localEuler ?? new Vector3(90f, 0, 0), sortingOrder: sortingOrder);
        sprite.Additive = additive;
        var glow = sprite.GameObject.AddComponent<LightGlow>();
        glow.light = light;
        glow.glow = sprite;
        glow.restIntensity = rest;
        glow.fullIntensity = full;
        glow.maxAlpha = additive ? 0.45f : 0.7f;
        return sprite;
    }
}
