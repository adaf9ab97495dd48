using Quillon.Engine;
using Quillon.Game.Aliens;
using Quillon.Game.Devices.Aldren;
using static Quillon.Game.Scenes.SceneParts;

namespace Quillon.Game.Kit;

/// <summary>The alien silhouettes of an Aldren-family screen, written into its display controller.</summary>
public static class AlienScreenImagesKit
{
    /// <summary>
    /// One silhouette per alien under <paramref name="face"/> (a group lying in the screen's plane), white tinted
    /// black by the display; only the first is active. <paramref name="canTransform"/> says which aliens may take
    /// the device's extra form (the art's own flags without it).
    /// </summary>
    public static void Build(Scene scene, Transform face, AldrenDisplayAliensController display, float height,
        Func<int, bool>? canTransform = null, int sortingOrder = 3)
    {
        var group = Group(scene, "Aliens", face, new System.Numerics.Vector3(0, 0, -0.009f));
        display.aliensImages = new GameObject[AlienArt.Count];
        display.aliensCanTransform = new bool[AlienArt.Count];
        for (int i = 0; i < AlienArt.Count; i++)
        {
            var image = Sprite(scene, AlienArt.Names[i], group, AlienArt.Silhouette(i, height), Color.Black, sortingOrder: sortingOrder);
            image.GameObject.SetActive(i == 0);
            display.aliensImages[i] = image.GameObject;
            display.aliensCanTransform[i] = canTransform?.Invoke(i) ?? AlienArt.CanTransform(i);
        }
        display.currentAlienIndex = 0;
        display.displayingAlien = display.aliensImages[0];
    }
}
