using Quillon.Engine;
using Quillon.Game.Gallery;
using Quillon.Game.Scenes;
using Xunit;

namespace Quillon.Desktop.Tests.Commands;

/// <summary>
/// Every device view the tour photographs, framed for every common screen shape from tall phone to wide monitor:
/// the device body inside the picture with a margin and across its middle, the rest view centred, and every device
/// filling its rest view alike.
/// </summary>
public class TourFramingTests
{
    private static readonly (string Name, float Aspect)[] Shapes =
        [("9:16", 9f / 16f), ("3:4", 3f / 4f), ("1:1", 1f), ("4:3", 4f / 3f), ("16:9", 16f / 9f), ("21:9", 21f / 9f)];

    private const float Margin = 0.03f;

    // Views that come close on one part on purpose: that part must show whole; the body may run off round it.
    private static readonly Dictionary<string, Dictionary<string, string>> CloseUps = new()
    {
        ["Fenwar"] = new() { ["randomizer-announce"] = "Touch Pad", ["scan-turning"] = "Touch Pad", ["scan"] = "Touch Pad", ["scan-identified"] = "Touch Pad" },
    };

    public static TheoryData<string> DeviceScenes() => new(SceneNames());

    // Every scene after the logo and the age gate is a device's, but the gallery, which shows aliens on a stand.
    private static IEnumerable<string> SceneNames() =>
        SceneCatalog.RegisterAll(new World()).Scenes.Names.Skip(2).Where(n => n != GalleryScene.Name);

    [Theory]
    [MemberData(nameof(DeviceScenes))]
    public void EveryDeviceViewHoldsTheBody(string scene)
    {
        var views = TourViews.Play(scene, CloseUps.GetValueOrDefault(scene));
        var rest = Rest(views);
        var faults = new List<string>();
        // The free camera's views are the player's own, zoomed as far as its limits let them; only the marks are framed.
        foreach (var view in views.Where(v => v.ShowsDevice && !v.Moment.StartsWith("free-camera")))
        {
            bool atRest = view.SamePose(rest);
            foreach (var (shape, aspect) in Shapes)
            {
                var f = view.At(aspect);
                if (f.Left < Margin || f.Right > 1 - Margin || f.Bottom < Margin || f.Top > 1 - Margin)
                    faults.Add($"{view.Moment} at {shape}: body off the picture ({f})");
                if (MathF.Abs(f.Centre.X - 0.5f) > 0.06f)
                    faults.Add($"{view.Moment} at {shape}: body off the middle ({f})");
                if (atRest && MathF.Abs(f.Centre.Y - 0.5f) > 0.1f)
                    faults.Add($"{view.Moment} at {shape}: rest view off centre ({f})");
            }
        }
        Assert.True(faults.Count == 0, scene + ":\n" + string.Join("\n", faults));
    }

    [Fact]
    public void EveryDeviceFillsItsRestViewAlike()
    {
        // How much of the square picture the body's longer side takes, at each device's rest view.
        var fills = SceneNames().Select(scene => (Scene: scene, Fill: Fill(Rest(TourViews.Play(scene)).At(1f)))).ToList();
        float median = fills.Select(f => f.Fill).Order().ElementAt(fills.Count / 2);
        var odd = fills.Where(f => MathF.Abs(f.Fill / median - 1) > 0.2f).Select(f => $"{f.Scene} {f.Fill:0.00}");
        Assert.True(!odd.Any(), $"rest views fill {median:0.00} of the picture; these do not: " + string.Join(", ", odd));
    }

    private static float Fill(Framed f) => MathF.Max(f.Width, f.Height);

    // The moments that bring the device back from its backdrop or its close view to rest.
    private static readonly string[] Returns = ["returned", "discharged", "recharged", "back-on-display", "rest-again", "timed-out", "back-to-rest"];

    [Theory]
    [MemberData(nameof(DeviceScenes))]
    public void AReturnShowsTheRestView(string scene)
    {
        var views = TourViews.Play(scene);
        var rest = Rest(views);
        var off = views.Where(v => Returns.Contains(v.Moment) && v.Settled && !v.SamePose(rest))
            .Select(v => $"{v.Moment}: camera at {v.Position}, rest at {rest.Position}, turned {AngleTo(v, rest):0.0}°");
        Assert.True(!off.Any(), scene + ": " + string.Join("; ", off));
    }

    private static float AngleTo(TourView a, TourView b) =>
        2f * MathF.Acos(Math.Clamp(MathF.Abs(System.Numerics.Quaternion.Dot(a.Rotation, b.Rotation)), 0f, 1f)) * 180f / MathF.PI;

    private static TourView Rest(List<TourView> views) => views.First(v => v.Moment == "rest");
}
