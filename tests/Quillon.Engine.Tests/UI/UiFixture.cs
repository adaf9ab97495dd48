using System.Numerics;

namespace Quillon.Engine.Tests.UI;

/// <summary>A world with the UI pass installed, one scene built by the test, and touch helpers in screen pixels.</summary>
internal sealed class UiFixture
{
    public readonly World World;
    public readonly HeadlessHost Host;
    public readonly UiSystem Ui = new();
    public Scene Scene => World.Scene;

    public UiFixture(Action<UiFixture, Scene> build, int width = 1080, int height = 1920)
    {
        World = new World();
        World.Platform.Screen.Width = width;
        World.Platform.Screen.Height = height;
        World.UiSystem = Ui;
        World.Scenes.Register("Test", s => build(this, s));
        Host = new HeadlessHost(World);
        Host.Load("Test");
        Host.Step();
    }

    /// <summary>A screen canvas designed for 1080×1920.</summary>
    public static Canvas NewCanvas(Scene scene, string name = "Canvas", int order = 0)
    {
        var go = scene.CreateUI(name);
        var canvas = go.AddComponent<Canvas>();
        canvas.SortingOrder = order;
        return canvas;
    }

    /// <summary>A fixed-size element at an anchored position from the parent's centre.</summary>
    public static GameObject Box(Scene scene, string name, Transform parent, Vector2 position, Vector2 size)
    {
        var go = scene.CreateUI(name, parent);
        ((RectTransform)go.Transform).Place(new Vector2(0.5f, 0.5f), position, size);
        return go;
    }

    public static Button NewButton(Scene scene, string name, Transform parent, Vector2 position, Vector2 size, List<string>? clicks = null)
    {
        var go = Box(scene, name, parent, position, size);
        go.AddComponent<Image>();
        var b = go.AddComponent<Button>();
        if (clicks != null) b.OnClickActions.Add(() => clicks.Add(name));
        return b;
    }

    /// <summary>The screen point of a reference-pixel offset from the centre of a 1080×1920 canvas at scale 1.</summary>
    public static Vector2 At(float x, float y) => new(540 + x, 960 + y);

    public void Touch(TouchPhase phase, Vector2 at, Vector2 delta = default, int finger = 0)
    {
        Host.NextInput = i => i.AddTouch(new Touch(finger, phase, at, delta));
        Host.Step();
    }

    /// <summary>A tap: down and up at one point, one frame each.</summary>
    public void Tap(Vector2 at, int finger = 0)
    {
        Touch(TouchPhase.Began, at, finger: finger);
        Touch(TouchPhase.Ended, at, finger: finger);
    }

    /// <summary>Press at one point, move in equal steps to another, release there.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 4)
    {
        Touch(TouchPhase.Began, from);
        var step = (to - from) / steps;
        for (int i = 1; i <= steps; i++) Touch(TouchPhase.Moved, from + step * i, step);
        Touch(TouchPhase.Ended, to);
    }

    public void Keys(params Key[] keys)
    {
        Host.NextInput = i => { foreach (var k in keys) i.PressKey(k); };
        Host.Step();
        Host.NextInput = i => { foreach (var k in keys) i.ReleaseKey(k); };
        Host.Step();
    }

    /// <summary>Touches gameplay saw in the last frame.</summary>
    public IReadOnlyList<Touch> GameTouches => World.Input.Touches;
}
