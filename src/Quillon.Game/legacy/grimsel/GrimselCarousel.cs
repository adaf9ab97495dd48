using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Aliens;
using Quillon.Game.Legacy.Model;
using static Quillon.Game.Scenes.SceneParts;

namespace Quillon.Game.Legacy.Grimsel;

/// <summary>
/// The window the silhouettes slide through: a round mask over the face with its bezel, the three stops along the
/// 12-to-6 line (beyond the window on each side, and its centre), and every silhouette active, masked to the window.
/// </summary>
internal static class GrimselCarousel
{
    private const float WindowRadius = 0.46f;

    public static void Build(Scene scene, VexlarRig rig, DisplayAliensSKORN display)
    {
        var top = rig.Device.mobileParts;
        var images = rig.silhouettes;
        float level = images[0].Transform.Parent!.LocalPosition.Y;
        // Beyond the window by half a silhouette, so one that has slid out is wholly hidden.
        float travel = WindowRadius + images.Max(HalfLength) + 0.03f;
        display.aliensRefPos =
        [
            Group(scene, "Alien Stop 0", top, new Vector3(travel, level, 0)),
            Group(scene, "Alien Stop 1", top, new Vector3(0, level, 0)),
            Group(scene, "Alien Stop 2", top, new Vector3(-travel, level, 0)),
        ];

        var window = Group(scene, "Alien Window", top, new Vector3(0, level - 0.002f, 0), new Vector3(90f, 0, 0));
        window.GameObject.AddComponent<SpriteMask>().Sprite = EffectSprites.Disc(WindowRadius * 2f);
        Mesh(scene, "Window Bezel", top, MeshBuilder.Torus(WindowRadius + 0.012f, 0.014f, 64, 8), rig.Materials.trim, new Vector3(0, level - 0.04f, 0));

        int first = rig.Style.FirstAlien;
        for (int i = 0; i < images.Length; i++)
        {
            var image = images[i];
            image.SetActive(true);
            image.GetComponent<SpriteRenderer>()!.MaskInteraction = SpriteMaskInteraction.VisibleInsideMask;
            var stop = display.aliensRefPos[i == first ? 1 : 2];
            image.Transform.LocalPosition = image.Transform.LocalPosition with { X = stop.LocalPosition.X };
        }
        display.aliensImages = images;
        display.currentAlien = first;
        display.displayingAlien = images[first];
    }

    // Silhouettes lie with their heads toward 12 o'clock, so their length runs along the slide.
    private static float HalfLength(GameObject image)
    {
        var r = image.GetComponent<SpriteRenderer>()!;
        var sprite = r.Sprite!;
        return sprite.PixelHeight / sprite.PixelsPerUnit * image.Transform.LocalScale.Y / 2f;
    }
}
