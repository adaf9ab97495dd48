using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Scenes.Art;
using static Quillon.Game.Scenes.Common.SceneParts;
using static Quillon.Game.Scenes.Supralar.Model.SupralarDimensions;

namespace Quillon.Game.Scenes.Supralar.Model;

/// <summary>
/// The aliens as floating holograms over the raised dial: each a glowing figure standing on a projected disc in a
/// faint beam. The selection order puts an alien with an ultimate form next to the starting one, so a player finds
/// the ultimate quickly.
/// </summary>
internal static class SupralarHologramBuilder
{
    public static void Build(Scene scene, SupralarRig rig)
    {
        var group = Group(scene, "Aliens Group", null, SupralarCameraMarks.HologramBase);
        var order = SelectionOrder();
        var material = AlienFigures.HologramMaterial(SupralarPalette.HologramTint);
        var beam = EffectSprites.GlowSphere(1f, SupralarPalette.HologramTint);
        var disc = EffectSprites.GlowRing(1f, SupralarPalette.HologramTint);

        rig.Display.aliensModels = new GameObject[order.Length];
        rig.Display.aliensCanUltimate = new bool[order.Length];
        for (int i = 0; i < order.Length; i++)
        {
            int alien = order[i];
            // The group's forward faces the viewer; figures face their −Z, so each model is turned half round.
            var model = Group(scene, AlienArt.Names[alien], group.Transform, Vector3.Zero, new Vector3(0, 180f, 0));
            Mesh(scene, "Figure", model, AlienFigures.Figure(alien, AlienHeight), material).CastShadows = false;
            var pad = Sprite(scene, "Projection Disc", model, disc, Color.White.WithAlpha(0.8f), new Vector3(0, 0.005f, 0), new Vector3(90f, 0, 0), scale: 0.5f);
            pad.Additive = true;
            var glow = Sprite(scene, "Projection Beam", model, beam, Color.White.WithAlpha(0.18f), new Vector3(0, AlienHeight * 0.45f, 0.05f), scale: 0.75f);
            glow.Additive = true;
            model.GameObject.SetActive(false);
            rig.Display.aliensModels[i] = model.GameObject;
            rig.Display.aliensCanUltimate[i] = AlienFigures.CanGoUltimate(alien);
        }
        rig.Display.aliensGroup = group.GameObject;
        rig.Display.currentAlienIndex = 0;
        rig.Display.currentAlien = rig.Display.aliensModels[0];
        rig.Display.aliensGroupFollowsFreeCam = true;
    }

    /// <summary>
    /// The aliens in selection order: one without an ultimate form first (the starting alien), then aliens with and
    /// without one taking turns, so a right swipe from the start finds an ultimate alien.
    /// </summary>
    public static int[] SelectionOrder()
    {
        var all = Enumerable.Range(0, AlienArt.Count).ToArray();
        var able = all.Where(AlienFigures.CanGoUltimate).ToList();
        var unable = all.Where(i => !AlienFigures.CanGoUltimate(i)).ToList();
        var order = new List<int>();
        while (able.Count > 0 || unable.Count > 0)
        {
            if (unable.Count > 0) { order.Add(unable[0]); unable.RemoveAt(0); }
            if (able.Count > 0) { order.Add(able[0]); able.RemoveAt(0); }
        }
        return order.ToArray();
    }
}
