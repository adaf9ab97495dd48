/*
 * Runs short scripts on the Aldren scene through SimRun and checks the trace they print. The first
 * test boils the scene, status, sound and controls lines down to short texts with Key and looks
 * for an expected story among them; the second checks what a snapshot line holds.
 */
using System.Text.Json.Nodes;
using Xunit;

namespace Quillon.Desktop.Tests.Scripting;

public class SimAldrenTraceTests
{
    /// <summary>
    /// JSON values print here as they do in the trace, so a found sound reads "play Theme true"
    /// with a lower-case "true"; the expected texts must match that exactly.
    /// </summary>
    private static string Key(JsonObject l) => (string)l["ev"]! switch
    {
        "scene" => $"scene {l["name"]} {l["index"]}",
        "status" => $"status {l["value"]}",
        "controls" => $"controls {l["enabled"]}",
        "sound" => $"{l["op"]} {l["name"]} {l["found"]}",
        var ev => ev,
    };

    [Fact]
    public void A_short_run_activates_turns_and_transforms_in_order()
    {
        var run = SimRun.Of("wait 3\ntap\nwait 3\nswipe left\nwait 1\ntap\nwait 2\n", "--scene", "Aldren");
        Assert.Equal(0, run.Code);

        var story = run.Lines.Where(l => (string?)l["ev"] is "scene" or "status" or "sound" or "controls")
            .Select(Key).ToList();
        string[] expected =
        {
            "scene Aldren 2",
            "play Theme true",
            "status normal",
            "controls true",          // the intro has ended
            "play Activated true",
            "status activated",
            "play Dial true",
            "stop Waiting true",
            "play Transform true",
            "status transformed",
        };
        // In this order, with other lines allowed in between.
        int at = 0;
        // The index moves on only when the line it waits for turns up, so at the end it points at
        // the first expected line that is missing or out of order, which the message names.
        foreach (var line in story)
            if (at < expected.Length && line == expected[at]) at++;
        Assert.True(at == expected.Length, $"missing \"{(at < expected.Length ? expected[at] : "")}\" in:\n{string.Join("\n", story)}");

        Assert.Contains(run.Events("pref"), p => (string?)p["key"] == "CurrentScene" && (int?)p["value"] == 2);
        Assert.DoesNotContain(run.Events("sound"), s => (bool?)s["found"] == false);
        var end = run.Lines[^1];
        Assert.Equal(0, (int)end["errors"]!);
    }

    [Fact]
    public void A_device_snapshot_reports_poses_lights_and_materials()
    {
        var run = SimRun.Of("wait 3\nsnapshot\n", "--scene", "Aldren");
        var objects = run.Events("snapshot").Single()["objects"]!.AsArray().Select(o => o!.AsObject()).ToList();
        Assert.Contains(objects, o => o["light"] != null);
        Assert.Contains(objects, o => o["material"] != null);
        Assert.All(objects, o => Assert.Equal(3, o["pos"]!.AsArray().Count));
    }
}
