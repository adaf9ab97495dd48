using Quillon.Engine;

namespace Quillon.Game.Scenes.Bands;

/// <summary>The full-screen flash a device fades in and out over everything, on a canvas of its own.</summary>
public static class FlashOverlay
{
    /// <summary>A stretched image in <paramref name="color"/>, transparent, on top of every other canvas and never taking touches.</summary>
    public static Image Build(Scene scene, Color color)
    {
        var canvasObject = scene.CreateUI("FlashCanvas");
        canvasObject.AddComponent<Canvas>().SortingOrder = 100;
        var imageObject = scene.CreateUI("Green Screen", canvasObject.Transform);
        ((RectTransform)imageObject.Transform).Stretch();
        var image = imageObject.AddComponent<Image>();
        image.Color = color.WithAlpha(0f);
        image.RaycastTarget = false;
        return image;
    }
}
