using Quillon.Engine;

namespace Quillon.Game.Scenes.Family;

/// <summary>The full-screen flash a device fades in and out to hide a switch of view.</summary>
public static class FlashOverlay
{
    /// <summary>A screen canvas over everything with one stretched, transparent image in <paramref name="color"/> that never takes touches.</summary>
    public static Image Build(Scene scene, Color color)
    {
        var canvasObject = scene.CreateUI("FlashCanvas");
        var canvas = canvasObject.AddComponent<Canvas>();
        canvas.SortingOrder = 100;
        var imageObject = scene.CreateUI("Flash Screen", canvasObject.Transform);
        ((RectTransform)imageObject.Transform).Stretch();
        var image = imageObject.AddComponent<Image>();
        image.Color = color.WithAlpha(0f);
        image.RaycastTarget = false;
        return image;
    }
}
