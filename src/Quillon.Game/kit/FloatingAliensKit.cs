using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Aliens;
using Quillon.Game.Devices.Other;
using Quillon.Game.Devices.Supralar;
using static Quillon.Game.Scenes.SceneParts;

namespace Quillon.Game.Kit;

/// <summary>
/// The aliens of a floating display: one 3D figure per alien under a group that levitates over the device, each
/// model inactive until selected, with its ultimate flag. The selection order puts an alien with an ultimate form
/// right after the starting one, so a player finds the ultimate quickly.
/// </summary>
public static class FloatingAliensKit
{
    /// <summary>Fills a display that turns toward the free camera and tells its device which aliens can go ultimate.</summary>
    public static void Build(Scene scene, SupralarDisplayAliensController display, Vector3 groupPosition, float height, Material material,
        bool followsFreeCamera, Action<Transform>? dress = null)
    {
        Build(scene, (HologramDisplayController)display, groupPosition, height, material, dress);
        display.aliensCanUltimate = SelectionOrder().Select(AlienFigures.CanGoUltimate).ToArray();
        display.aliensGroupFollowsFreeCam = followsFreeCamera;
    }

    /// <summary>Fills <paramref name="display"/> with figures of <paramref name="height"/> in <paramref name="material"/>; <paramref name="dress"/> adds a scene's own touches to each model.</summary>
    public static void Build(Scene scene, HologramDisplayController display, Vector3 groupPosition, float height, Material material,
        Action<Transform>? dress = null)
    {
        var group = Group(scene, "Aliens Group", null, groupPosition);
        var order = SelectionOrder();
        display.aliensModels = new GameObject[order.Length];
        for (int i = 0; i < order.Length; i++)
        {
            int alien = order[i];
            // The group's forward faces the viewer; figures face their −Z, so each model is turned half round.
            var model = Group(scene, AlienArt.Names[alien], group, Vector3.Zero, new Vector3(0, 180f, 0));
            Mesh(scene, "Figure", model, AlienFigures.Figure(alien, height), material).CastShadows = false;
            dress?.Invoke(model);
            model.GameObject.SetActive(false);
            display.aliensModels[i] = model.GameObject;
        }
        display.aliensGroup = group.GameObject;
        display.currentAlienIndex = 0;
        display.currentAlien = display.aliensModels[0];
    }

    /// <summary>The catalogue index of the alien at selection place <paramref name="place"/> (0 outside the list).</summary>
    public static int AlienAt(int place)
    {
        var order = SelectionOrder();
        return (uint)place < (uint)order.Length ? order[place] : 0;
    }

    /// <summary>The aliens in selection order: one without an ultimate form first, then with and without taking turns.</summary>
    public static int[] SelectionOrder()
    {
        var all = Enumerable.Range(0, AlienArt.Count).ToArray();
        var able = new Queue<int>(all.Where(AlienFigures.CanGoUltimate));
        var unable = new Queue<int>(all.Where(i => !AlienFigures.CanGoUltimate(i)));
        var order = new List<int>();
        while (able.Count > 0 || unable.Count > 0)
        {
            if (unable.Count > 0) order.Add(unable.Dequeue());
            if (able.Count > 0) order.Add(able.Dequeue());
        }
        return order.ToArray();
    }
}
