using System.Numerics;
using Quillon.Desktop.Scripting;
using Quillon.Engine;
using Quillon.Game.Scenes;
using Xunit;

namespace Quillon.Desktop.Tests.Commands;

/// <summary>One view the tour photographs: the moment, the camera's pose, whether it had come to rest, and the device body's extent.</summary>
internal readonly record struct TourView(string Moment, Vector3 Position, Quaternion Rotation, bool Settled, DeviceBodyExtent Extent, FieldOfViewFit Fit, float Lens)
{
    /// <summary>The body in a picture of this width-to-height ratio, through the camera's fitted lens.</summary>
    public Framed At(float aspect) => Extent.InPicture(aspect, Fit.VerticalFor(aspect, Lens));

    /// <summary>Whether the camera stands where <paramref name="other"/>'s did and looks the same way.</summary>
    public bool SamePose(TourView other) =>
        Vector3.Distance(Position, other.Position) < 0.01f && MathF.Abs(Quaternion.Dot(Rotation, other.Rotation)) > 0.99999f;

    /// <summary>
    /// Whether the view is of the device: the camera at rest, the body ahead and its middle in the picture, and big
    /// enough to be the subject (a backdrop view may hold the device far off behind its backdrop).
    /// </summary>
    public bool ShowsDevice
    {
        get
        {
            var square = At(1f);
            return Settled && !Extent.Behind && square.Centre.X is > 0 and < 1 && square.Centre.Y is > 0 and < 1
                && MathF.Max(square.Width, square.Height) > 0.15f;
        }
    }
}

/// <summary>Plays a scene's tour moments headless and measures the device body at each one.</summary>
internal static class TourViews
{
    /// <summary>
    /// The views (up to the moment <paramref name="upTo"/> names, when it names one); at the moments
    /// <paramref name="closeUps"/> names, its part is measured instead of the body.
    /// </summary>
    public static List<TourView> Play(string scene, IReadOnlyDictionary<string, string>? closeUps = null, string? upTo = null)
    {
        var views = new List<TourView>();
        using var session = new SimSession(new SimOptions { Scene = scene, Width = 540, Height = 960 }, TextWriter.Null);
        Assert.True(session.Begin());
        session.Step();
        foreach (var moment in SceneMoments.For(scene))
        {
            var (commands, errors) = ScriptParser.Parse(moment.Script);
            Assert.Empty(errors);
            foreach (var c in commands) session.Execute(c);
            var camera = Camera.Main(session.World);
            var fit = camera?.GameObject.GetComponent<FieldOfViewFit>();
            var extent = camera == null ? null : DeviceBodyExtent.Measure(session.World.Scene, camera, closeUps?.GetValueOrDefault(moment.Name));
            if (fit == null || extent == null) continue;
            var (position, rotation, lens) = (camera!.Transform.Position, camera.Transform.Rotation, fit.Lens);
            // One frame on: a camera still gliding is between views, not at one.
            session.Step();
            bool settled = Vector3.Distance(position, camera.Transform.Position) < 0.002f
                && MathF.Abs(Quaternion.Dot(rotation, camera.Transform.Rotation)) > 0.999999f;
            views.Add(new TourView(moment.Name, position, rotation, settled, extent.Value, fit, lens));
            if (moment.Name == upTo) break;
        }
        return views;
    }
}
