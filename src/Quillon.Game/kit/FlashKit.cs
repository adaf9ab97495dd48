using System.Numerics;
using Quillon.Engine;
using static Quillon.Game.Scenes.SceneParts;

namespace Quillon.Game.Kit;

/// <summary>The flash of a transformation: point lights around the device that flare, and a full-screen overlay that whitens the view.</summary>
public static class FlashKit
{
    /// <summary>A "Flash Lights" group under <paramref name="device"/> with one point light per entry, all in one colour and intensity.</summary>
    public static Light[] Lights(Scene scene, Transform device, Color color, float intensity, params FlashLight[] lights)
    {
        var group = Group(scene, "Flash Lights", device);
        return lights.Select(l => PointLight(scene, l.Name, group, l.Position, color, intensity, l.Range)).ToArray();
    }

    /// <summary>One light per position, all of one <paramref name="range"/>, named "Flash Light 0", "Flash Light 1"… in order.</summary>
    public static Light[] Lights(Scene scene, Transform device, Color color, float intensity, float range, params Vector3[] positions) =>
        Lights(scene, device, color, intensity, positions.Select((p, i) => new FlashLight($"Flash Light {i}", p, range)).ToArray());

    /// <summary>A screen canvas on top of everything with one stretched, transparent image (named <paramref name="name"/>) that never takes touches.</summary>
    public static Image Overlay(Scene scene, Color? color = null, string name = "Flash Screen")
    {
        var canvasObject = scene.CreateUI("FlashCanvas");
        var canvas = canvasObject.AddComponent<Canvas>();
        canvas.SortingOrder = 100;
        var imageObject = scene.CreateUI(name, canvasObject.Transform);
        ((RectTransform)imageObject.Transform).Stretch();
        var image = imageObject.AddComponent<Image>();
        image.Color = (color ?? Color.White).WithAlpha(0f);
        image.RaycastTarget = false;
        return image;
    }
}
