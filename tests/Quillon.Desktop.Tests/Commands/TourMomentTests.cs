/*
 * Plays the tour's scripted moments in a headless session and checks the state each one leaves
 * behind. PlayTo opens a session and runs the moments from the first to a named one; PlayOn
 * carries the same session further, so a test can read the controllers between two moments. The
 * camera test goes through TourViews.Play instead, which records the camera's pose as it plays. A
 * session keeps its state from one script to the next, so the moments have to run in the order
 * SceneMoments lists them.
 */
using Quillon.Desktop.Scripting;
using Quillon.Engine;
using Quillon.Game.Devices.Other;
using Quillon.Game.Devices.Other.AldrenSkorn;
using Quillon.Game.Scenes;
using Xunit;

namespace Quillon.Desktop.Tests.Commands;

/// <summary>The tour's moments show what their names say: the state is reached by what it means, not by a count.</summary>
public class TourMomentTests
{
    [Fact]
    public void The_vrask_moments_stand_on_the_vrask_alien_in_its_purple_mode()
    {
        using var session = PlayTo("AldrenSkorn", "vrask");
        var device = session.World.Scene.FindObjectOfType<AldrenSkornAnimatinosController>()!;
        var display = session.World.Scene.FindObjectOfType<AldrenSkornDisplayAliensController>()!;
        Assert.Equal(AldrenSkornAnimatinosController.VraskAlien, display.currentAlienIndex);
        Assert.True(device.VraskMode);
        PlayOn(session, "AldrenSkorn", "vrask", "vrask-transformed");
        Assert.True(device.VraskMode);
        Assert.Equal("transformed", device.WatchStatus);
    }

    [Theory]
    [InlineData("Predalar", "next-hologram", 1)]
    [InlineData("TavrinQorra", "next-hologram", 1)]
    [InlineData("TavrinQorra", "previous-hologram", -1)]
    public void A_hologram_moment_shows_the_alien_its_name_says(string scene, string moment, int step)
    {
        using var session = PlayTo(scene, "rest");
        var display = session.World.Scene.FindObjectOfType<HologramDisplayController>()!;
        // Both numbers are read before playing on, because the next moment changes the index they
        // are compared with.
        int n = display.aliensModels.Length, first = display.currentAlienIndex;
        PlayOn(session, scene, "rest", moment);
        // The double remainder keeps the expected index within 0 to n - 1 when stepping back: with
        // n = 10, first = 0 and step = -1, -1 % 10 is -1, adding 10 gives 9, and 9 % 10 stays 9.
        Assert.Equal(((first + step) % n + n) % n, display.currentAlienIndex);
        Assert.True(display.currentAlien.ActiveInHierarchy);
    }

    // Every intro, and the activations that are a camera move.
    public static TheoryData<string, string> CameraMoves()
    {
        var data = new TheoryData<string, string> { { "Boostar", "activating" } };
        foreach (var scene in SceneCatalog.RegisterAll(new World()).Scenes.Names)
            if (SceneMoments.For(scene).Any(m => m.Name == "intro")) data.Add(scene, "intro");
        return data;
    }

    [Theory]
    [MemberData(nameof(CameraMoves))]
    public void A_camera_move_picture_catches_the_camera_on_its_way_with_the_device_in_sight(string scene, string moment)
    {
        var view = TourViews.Play(scene, upTo: moment).Single(v => v.Moment == moment);
        var square = view.At(1f);
        // Settled compares the pose with the one a frame later, so false means the camera was
        // still moving or turning when measured.
        Assert.False(view.Settled, "the camera has already landed");
        Assert.False(view.Extent.Behind);
        Assert.True(MathF.Max(square.Width, square.Height) > 0.15f, $"the device is too small to see ({square})");
    }

    /// <summary>
    /// The caller owns the session returned and must dispose it.
    /// </summary>
    private static SimSession PlayTo(string scene, string moment)
    {
        var session = new SimSession(new SimOptions { Scene = scene, Width = 540, Height = 960 }, TextWriter.Null);
        Assert.True(session.Begin());
        session.Step();
        PlayOn(session, scene, null, moment);
        return session;
    }

    // Plays the moments after `from` (from the start when null) up to and including `to`.
    private static void PlayOn(SimSession session, string scene, string? from, string to)
    {
        var moments = SceneMoments.For(scene).ToList();
        // FindIndex gives -1 for an unknown name, so a missing `to` fails the assertion below.
        // With `from` at index 2 and `to` at 4, start is 3 and two moments are played, 3 and 4.
        int start = from == null ? 0 : moments.FindIndex(m => m.Name == from) + 1;
        int end = moments.FindIndex(m => m.Name == to);
        Assert.True(end >= start, $"{scene} has no moment {to} after {from}");
        foreach (var moment in moments.Skip(start).Take(end - start + 1))
        {
            var (commands, errors) = ScriptParser.Parse(moment.Script);
            Assert.Empty(errors);
            foreach (var c in commands) session.Execute(c);
        }
    }
}
