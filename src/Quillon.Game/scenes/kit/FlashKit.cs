using Quillon.Engine;
using static Quillon.Game.Scenes.Common.SceneParts;

namespace Quillon.Game.Scenes.Kit;

/// <summary>The flash of a transformation: point lights around the device that flare, and a full-screen overlay that whitens the view.</summary>
public static class FlashKit
{
    /// <summary>A "Flash Lights" group under <paramref name="device"/> with one point light per entry, all in one colour and intensity.</summary>
    public static Light[] Lights(Scene scene, Transform device, Color color, float intensity, params FlashLight[] lights)
    {
        var group = Group(scene, "Flash Lights", device);
        return lights.Select(l => PointLight(scene, l.Name, group, l.Position, color, intensity, l.Range)).ToArray();
    }

    /// <summary>A screen canvas on top of everything with one stretched, transparent image that never takes touches.</summary>
    public static Image Overlay(Scene scene, Color? color = null)
    {
        var canvasObject = scene.CreateUI("FlashCanvas");
        var canvas = canvasObject.AddComponent<Canvas>();
        canvas.SortingOrder = 100;
        var imageObject = scene.CreateUI("Flash Screen", canvasObject.Transform);
        ((RectTransform)imageObject.Transform).Stretch();
        var image = imageObject.AddComponent<Image>();
        image.Color = (color ?? Color.White).WithAlpha(0f);
        image.RaycastTarget = false;
        return image;
    }
}
