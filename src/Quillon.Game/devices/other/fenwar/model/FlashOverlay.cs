using Quillon.Engine;

namespace Quillon.Game.Devices.Other.Fenwar.Model;

/// <summary>The full-screen flash: a screen canvas above everything with one stretched image, clear at rest, that never takes touches.</summary>
public static class FlashOverlay
{
    /// <summary>Builds the canvas and returns its image, <paramref name="color"/> (white without one) at alpha 0.</summary>
    public static Image Overlay(Scene scene, Color? color = null)
    {
        var canvasObject = scene.CreateUI("FlashCanvas");
        canvasObject.AddComponent<Canvas>().SortingOrder = 100;
        var imageObject = scene.CreateUI("Flash Screen", canvasObject.Transform);
        ((RectTransform)imageObject.Transform).Stretch();
        var image = imageObject.AddComponent<Image>();
        image.Color = (color ?? Color.White).WithAlpha(0f);
        image.RaycastTarget = false;
        return image;
    }
}
