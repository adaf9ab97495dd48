using Quillon.Engine;

namespace Quillon.Game.Scenes.Fenwar.Parts;

/// <summary>The full-screen flash: a screen canvas above everything with one stretched image, clear at rest, that never takes touches.</summary>
public static class FlashOverlay
{
    /// <summary>Builds the canvas and returns its image, <paramref name="color"/> at alpha 0.</summary>
    public static Image Build(Scene scene, Color color, int sortingOrder = 100)
    {
        var canvasObject = scene.CreateUI("FlashCanvas");
        canvasObject.AddComponent<Canvas>().SortingOrder = sortingOrder;
        var imageObject = scene.CreateUI("Flash Screen", canvasObject.Transform);
        ((RectTransform)imageObject.Transform).Stretch();
        var image = imageObject.AddComponent<Image>();
        image.Color = color.WithAlpha(0f);
        image.RaycastTarget = false;
        return image;
    }
}
