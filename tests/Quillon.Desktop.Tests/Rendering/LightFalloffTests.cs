using System.Numerics;
using Quillon.Engine;
using Xunit;

namespace Quillon.Desktop.Tests.Rendering;

/// <summary>Where lights reach, seen from straight above a white floor.</summary>
public class LightFalloffTests
{
    [SkippableFact]
    public void A_spot_lights_the_disc_inside_its_cone_and_a_point_light_stops_at_its_range()
    {
        var p = Floor(200, scene =>
        {
            // A sun at 0 keeps the stand-in key light away: only ambient and the two lights below remain.
            Light(scene, LightType.Directional, Vector3.Zero, 0f, 1f);
            var spot = Light(scene, LightType.Spot, new Vector3(0, 4, 0), 35f, 10f);
            spot.SpotAngle = 40f;
            spot.Transform.EulerAngles = new Vector3(90, 0, 0);
            Light(scene, LightType.Point, new Vector3(3, 0.3f, -3), 35f, 1.2f);
        }, png: Path.Combine(Path.GetTempPath(), "quillon-shots", "light-falloff.png"));

        double Around(int x, int y) => p.MeanLuminance((x - 3) / 200f, (y - 3) / 200f, (x + 3) / 200f, (y + 3) / 200f);
        double ambient = Around(10, 10);
        // Spot: the cone's edge is 4 * tan(20°) = 1.46 units (29 pixels) from the centre.
        Assert.True(Around(100, 100) > ambient + 60, $"spot centre {Around(100, 100):F0} vs ambient {ambient:F0}");
        Assert.InRange(Around(100, 150) - ambient, -3, 3);
        Assert.InRange(Around(150, 100) - ambient, -3, 3);
        // Point: 60 pixels right and down; lit beside it, nothing 1.5 units away.
        Assert.True(Around(160, 160) > ambient + 40, $"point light {Around(160, 160):F0} vs ambient {ambient:F0}");
        Assert.InRange(Around(190, 160) - ambient, -3, 3);
    }

    [SkippableFact]
    public void A_second_sun_lights_what_faces_it_from_its_own_side_and_up_to_eight_lights_all_add()
    {
        // Floor brightness (0..255) with the key at 0 and a weak second sun (its own light slot) at a tilt.
        double FloorUnder(float sunTilt, int pointLights) => Floor(64, scene =>
        {
            Light(scene, LightType.Directional, Vector3.Zero, 1f, 1f).Color = Color.Black;   // the key, dark
            Light(scene, LightType.Directional, Vector3.Zero, 0.5f, 1f).Transform.EulerAngles = new Vector3(sunTilt, 0, 0);
            // Dim points spread over the floor, each reaching the whole view.
            for (int i = 0; i < pointLights; i++) Light(scene, LightType.Point, new Vector3(i - 3.5f, 1f, 0), 1.5f, 30f);
        }).MeanLuminance(0.25f, 0.25f, 0.75f, 0.75f);

        double ambient = FloorUnder(-90f, 0);   // shining straight up from below: the floor's top sees none of it
        double fromAbove = FloorUnder(90f, 0), slanting = FloorUnder(30f, 0);
        Assert.True(fromAbove > ambient + 20, $"sun above {fromAbove:F0} vs none {ambient:F0}");
        Assert.True(slanting > ambient + 5 && slanting < fromAbove - 5, $"slanting {slanting:F0} between {ambient:F0} and {fromAbove:F0}");
        // Every count of lights has a program of its own; each further light adds to the floor.
        var byCount = Enumerable.Range(0, 8).Select(n => FloorUnder(-90f, n)).ToArray();
        for (int n = 1; n < byCount.Length; n++) Assert.True(byCount[n] > byCount[n - 1] + 1, $"{n} lights {byCount[n]:F0} vs {n - 1}: {byCount[n - 1]:F0}");
    }

    /// <summary>A white floor seen from straight above (10 units across), lit by what <paramref name="lights"/> adds, drawn <paramref name="size"/> square.</summary>
    private static Picture Floor(int size, Action<Scene> lights, string? png = null) => Picture.WithDrawer(drawer =>
    {
        var world = new World();
        world.Scenes.Register("Floor", scene =>
        {
            var cam = scene.Create("Main Camera");
            cam.Transform.Position = new Vector3(0, 10, 0);
            cam.Transform.EulerAngles = new Vector3(90, 0, 0);
            var camera = cam.AddComponent<Camera>();
            camera.Orthographic = true; camera.OrthographicSize = 5f; camera.BackgroundColor = Color.Black;
            var floor = scene.Create("Floor").AddComponent<MeshRenderer>();
            floor.Mesh = MeshBuilder.Box(new Vector3(20, 0.1f, 20));
            floor.SharedMaterial = new Material("White", Color.White) { Smoothness = 0f };
            lights(scene);
        });
        world.Scenes.LoadNow(0);
        return Picture.Draw(drawer, world, size, size, frames: 1, png: png);
    });

    private static Light Light(Scene scene, LightType type, Vector3 at, float intensity, float range)
    {
        var go = scene.Create(type + " light");
        go.Transform.Position = at;
        var l = go.AddComponent<Light>();
        l.Type = type; l.Intensity = intensity; l.Range = range;
        return l;
    }
}
