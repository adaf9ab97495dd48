using System.Numerics;
using Quillon.Desktop.Rendering;
using Quillon.Desktop.Rendering.Ui;
using Quillon.Engine;
using Quillon.Game.Flow.AgeGate;
using Quillon.Game.Shell.MenuCanvas;
using Xunit;

namespace Quillon.Desktop.Tests.Ui;

/// <summary>Worlds holding the game's own screens (the age gate, the shell's menu) and a way to draw them with the UI.</summary>
internal static class UiScenes
{
    public static readonly string OutputFolder = Path.Combine(Path.GetTempPath(), "quillon-ui");

    /// <summary>Stands in for a device: the shell binds its input to these by name.</summary>
    public sealed class StandInDevice : Behaviour
    {
        public void Act() { }
        public void RotateLeft() { }
        public void RotateRight() { }
    }

    /// <summary>A world of the given screen size with the UI pass, one scene built by <paramref name="build"/>, started.</summary>
    public static (World World, HeadlessHost Host) Start(int width, int height, Action<Scene> build, Action<World>? before = null)
    {
        var world = new World();
        before?.Invoke(world);
        world.Platform.Screen.Width = width;
        world.Platform.Screen.Height = height;
        world.UiSystem = new UiSystem();
        world.Scenes.Register("Look", build);
        var host = new HeadlessHost(world);
        host.Load("Look");
        host.Step();
        return (world, host);
    }

    /// <summary>The shell over an empty stage; <paramref name="rig"/> receives it for the test to open panels.</summary>
    public static Action<Scene> Shell(Action<ShellRig> rig) => scene =>
    {
        var holder = scene.Create("CameraHolder").Transform;
        holder.Position = new Vector3(0, 1, -6);
        var cam = scene.Create("Main Camera", holder);
        cam.Tag = "MainCamera";
        var camera = cam.AddComponent<Camera>();
        camera.BackgroundColor = new Color(0.035f, 0.04f, 0.06f);
        var point = scene.Create("Rest").Transform;
        var device = scene.Create("Device").AddComponent<StandInDevice>();
        rig(ShellRig.Build(scene, device, new ShellRigOptions { MainCamera = camera, DefaultCameraHolder = holder, FreeCameraPoints = new[] { point } }));
    };

    public static Action<Scene> Gate => CoppaScene.Build;

    /// <summary>Draws the world's current frame with the UI over it; writes it to a PNG when a name is given. RGBA rows, top first.</summary>
    public static byte[] Draw(World world, int width, int height, string? png = null, Action<UiOverlay>? inspect = null) =>
        OffscreenWindow.Invoke(() =>
        {
            using var renderer = new SceneRenderer();
            using var overlay = UiOverlay.Install(renderer, world);
            var path = png == null ? null : Path.Combine(OutputFolder, png);
            var pixels = SceneSnapshot.RenderWith(renderer, world, width, height, 1, path, 1f / 60f);
            inspect?.Invoke(overlay);
            return pixels;
        });

    /// <summary>Skips the test when no hidden window can open.</summary>
    public static void RequireDisplay()
    {
        Skip.IfNot(OffscreenWindow.TryOpen(out var reason), "Needs a display or a virtual screen: " + reason);
    }
}
