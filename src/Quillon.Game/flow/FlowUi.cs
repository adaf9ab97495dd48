using Quillon.Engine;

namespace Quillon.Game.Flow;

/// <summary>Shared pieces of the start-up scenes: a screen camera, a canvas and full-screen fade images.</summary>
internal static class FlowUi
{
    public static Camera ScreenCamera(Scene scene, Color background)
    {
        var go = scene.Create("Main Camera");
        go.Tag = "MainCamera";
        var cam = go.AddComponent<Camera>();
        cam.BackgroundColor = background;
        return cam;
    }

    public static GameObject Canvas(Scene scene, string name)
    {
        var root = scene.CreateUI(name);
        ((RectTransform)root.Transform).Stretch();
        root.AddComponent<Canvas>();
        return root;
    }

    /// <summary>A full-screen image in <paramref name="color"/>, drawn over what was created before it.</summary>
    public static Image Cover(Scene scene, string name, Transform parent, Color color)
    {
        var go = scene.CreateUI(name, parent);
        ((RectTransform)go.Transform).Stretch();
        var image = go.AddComponent<Image>();
        image.Color = color;
        return image;
    }
}
