using Quillon.Engine;

namespace Quillon.Game.Scenes.Others.Parts;

/// <summary>A full-screen flash: a canvas over everything with one stretched, transparent image that takes no touches.</summary>
public static class FlashOverlay
{
    /// <summary>Builds the overlay in <paramref name="color"/> at alpha 0.</summary>
    public static Image Build(Scene scene, string name, Color color)
    {
        var canvasObject = scene.CreateUI(name + " Canvas");
        canvasObject.AddComponent<Canvas>().SortingOrder = 100;
        var imageObject = scene.CreateUI(name, canvasObject.Transform);
        ((RectTransform)imageObject.Transform).Stretch();
        var image = imageObject.AddComponent<Image>();
        image.Color = color.WithAlpha(0f);
        image.RaycastTarget = false;
        return image;
    }
}
