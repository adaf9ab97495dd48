using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Aliens;
using Quillon.Game.Devices.Other;
using static Quillon.Game.Scenes.SceneParts;

namespace Quillon.Game.Kit;

/// <summary>
/// A hologram over a projector lens: one figure per alien in the hologram material inside a group that the
/// display levitates (and scales), a beam of light from the lens, and a glow disc where the figure stands.
/// </summary>
public static class HologramProjectorKit
{
    /// <summary>Builds the models into <paramref name="display"/> (only the first active) and the beam that follows them.</summary>
    public static Transform Build(Scene scene, Transform parent, HologramLook look, HologramDisplayController display)
    {
        var root = Group(scene, "Hologram", parent, look.Lens);
        Beam(scene, root, look, display);

        var group = Group(scene, "Aliens Group", root, new Vector3(0, look.Height, 0));
        group.LocalScale = new Vector3(look.StartScale);
        var material = AlienFigures.HologramMaterial(look.Tint);
        display.aliensModels = new GameObject[AlienArt.Count];
        for (int i = 0; i < AlienArt.Count; i++)
        {
            var model = Mesh(scene, AlienArt.Names[i] + " Hologram", group, AlienFigures.Figure(i, look.FigureHeight), material,
                new Vector3(0, -look.FigureHeight / 2f, 0));
            model.CastShadows = false;
            model.GameObject.SetActive(i == 0);
            display.aliensModels[i] = model.GameObject;
        }
        display.currentAlienIndex = 0;
        display.currentAlien = display.aliensModels[0];
        display.aliensGroup = group.GameObject;
        return root;
    }

    // A cone of light from the lens up to the figure's feet, and a disc glowing where the figure stands.
    private static void Beam(Scene scene, Transform root, HologramLook look, HologramDisplayController display)
    {
        float top = look.Height - look.FigureHeight / 2f;
        var cone = MeshBuilder.Lathe([new(0.05f, 0f), new(look.FigureHeight * 0.42f, top), new(0f, top)], 48, 80f, "Hologram Beam");
        var beam = Mesh(scene, "Beam", root, cone, GlowMaterials.Additive("Hologram Beam", look.Tint.WithAlpha(0f), emission: 1f));
        beam.CastShadows = false;
        var disc = Sprite(scene, "Stand Glow", root, EffectSprites.GlowRing(look.FigureHeight * 0.9f, look.Tint), Color.White.WithAlpha(0f),
            new Vector3(0, top, 0), new Vector3(90f, 0, 0), sortingOrder: 2);
        disc.Additive = true;
        var follow = root.GameObject.AddComponent<HologramBeam>();
        follow.display = display;
        follow.beam = beam;
        follow.standGlow = disc;
    }
}
