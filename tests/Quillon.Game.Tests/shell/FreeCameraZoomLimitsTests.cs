using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Scenes;
using Quillon.Game.Shell;
using Xunit;

namespace Quillon.Game.Tests.Shell;

/// <summary>
/// The free camera's zoom bounds in real device scenes: wheeled all the way out the device still spans about a
/// third of the window's narrow side, all the way in about the whole of it, in both orientations and after a turn.
/// </summary>
public class FreeCameraZoomLimitsTests
{
    private static (HeadlessHost Host, FreeCameraController Cam) FreeCamera(string scene, int width, int height)
    {
        var world = SceneCatalog.RegisterAll(new World(new WorldOptions { Seed = 1 }));
        world.Platform.Screen.Width = width;
        world.Platform.Screen.Height = height;
        var host = new HeadlessHost(world);
        host.Load(scene);
        host.Run(3);
        var cam = world.Scene.FindObjectOfType<FreeCameraController>()!;
        cam.EnableFreeCamera();
        host.Step();
        return (host, cam);
    }

    private static void Wheel(HeadlessHost host, float notches, int frames = 30)
    {
        for (int i = 0; i < frames; i++) { host.NextInput = input => input.Scroll(notches); host.Step(); }
    }

    // The share of the window's narrow side the device's drawn meshes cover, as the camera sees them now.
    private static float NarrowShare(HeadlessHost host, FreeCameraController cam)
    {
        var camera = cam.mainCamera;
        bool portrait = camera.Aspect < 1;
        float lo = float.PositiveInfinity, hi = float.NegativeInfinity;
        foreach (var r in host.World.Scene.FindObjectsOfType<MeshRenderer>())
        {
            if (r.Mesh == null || r.SharedMaterial is { Alpha: <= 0.01f }) continue;
            var toWorld = r.Transform.LocalToWorldMatrix;
            foreach (var v in r.Mesh.Vertices)
            {
                var p = camera.WorldToViewportPoint(Vector3.Transform(v, toWorld));
                float along = portrait ? p.X : p.Y;
                lo = Math.Min(lo, along);
                hi = Math.Max(hi, along);
            }
        }
        return hi - lo;
    }

    [Theory]
    [InlineData("Aldren", 540, 960)]
    [InlineData("Aldren", 960, 540)]
    [InlineData("Duolar", 540, 960)]    // two devices side by side: the widest subject
    [InlineData("Monolar", 960, 540)]
    [InlineData("TavrinQorra", 540, 960)]
    [InlineData("Fenwar", 960, 540)]
    public void Wheeling_out_stops_at_a_third_of_the_view_and_wheeling_in_at_the_whole_of_it(string scene, int width, int height)
    {
        var (host, cam) = FreeCamera(scene, width, height);
        Wheel(host, -3);
        Assert.Equal(cam.minZoomValue, cam.freeCameraHolder2.LocalPosition.Z);
        Assert.InRange(NarrowShare(host, cam), 0.28f, 0.4f);

        Wheel(host, 3);
        Assert.Equal(cam.maxZoomValue, cam.freeCameraHolder2.LocalPosition.Z);
        Assert.InRange(NarrowShare(host, cam), 0.8f, 1.1f);
    }

    [Fact]
    public void Turning_the_window_brings_the_bounds_and_the_camera_with_it()
    {
        var (host, cam) = FreeCamera("Aldren", 540, 960);
        Wheel(host, -3);
        float portraitFarthest = cam.minZoomValue;

        var screen = host.World.Platform.Screen;
        (screen.Width, screen.Height) = (960, 540);
        host.Step();
        // Landscape's narrow side is its height, seen through a wider angle, so the farthest bound comes nearer.
        Assert.True(cam.minZoomValue > portraitFarthest);
        Assert.Equal(cam.minZoomValue, cam.freeCameraHolder2.LocalPosition.Z);
        Assert.InRange(NarrowShare(host, cam), 0.28f, 0.4f);
    }

    [Fact]
    public void Reset_returns_to_the_starting_zoom_within_the_bounds()
    {
        var (host, cam) = FreeCamera("Aldren", 960, 540);
        float start = cam.freeCameraHolder2.LocalPosition.Z;
        Wheel(host, -3);
        cam.ResetView();
        Assert.Equal(start, cam.freeCameraHolder2.LocalPosition.Z);
        Assert.InRange(start, cam.minZoomValue, cam.maxZoomValue);
    }
}
