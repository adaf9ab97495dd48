using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Aliens;
using Quillon.Game.Kit;
using static Quillon.Game.Scenes.SceneParts;
using static Quillon.Game.Devices.Supralar.Supralar.Model.SupralarDimensions;

namespace Quillon.Game.Devices.Supralar.Supralar.Model;

/// <summary>
/// The aliens as floating holograms over the raised dial: each a glowing figure standing on a projected disc in a
/// faint beam. The selection order puts an alien with an ultimate form next to the starting one, so a player finds
/// the ultimate quickly.
/// </summary>
internal static class SupralarHologramBuilder
{
    public static void Build(Scene scene, SupralarRig rig)
    {
        var beam = EffectSprites.GlowSphere(1f, SupralarPalette.HologramTint);
        var disc = EffectSprites.GlowRing(1f, SupralarPalette.HologramTint);
        FloatingAliensKit.Build(scene, rig.Display, SupralarCameraMarks.HologramBase, AlienHeight,
            AlienFigures.HologramMaterial(SupralarPalette.HologramTint), followsFreeCamera: true, model =>
            {
                var pad = Sprite(scene, "Projection Disc", model, disc, Color.White.WithAlpha(0.8f), new Vector3(0, 0.005f, 0), new Vector3(90f, 0, 0), scale: 0.5f);
                pad.Additive = true;
                var glow = Sprite(scene, "Projection Beam", model, beam, Color.White.WithAlpha(0.35f), new Vector3(0, AlienHeight * 0.45f, 0.05f), scale: 0.75f);
                glow.Additive = true;
            });
    }
}
