using System.Reflection;
using Quillon.Desktop.Scripting;
using Quillon.Game.Legacy;
using Quillon.Game.Legacy.Controllers;
using Xunit;

namespace Quillon.Desktop.Tests.Scripting;

/// <summary>The tools on a first-generation device: its state as the status, its gates as the controls, and the stuck check.</summary>
public class SimFirstGenerationTests
{
    [Fact]
    public void The_trace_reports_the_state_as_status_and_the_gates_as_controls()
    {
        var run = SimRun.Of("wait 3.2\ntap\nwait 2.5\ntap\nwait 1.2\n", "--scene", "Orvel");
        Assert.Equal(0, run.Code);
        var statuses = run.Events("status").Select(l => ((string?)l["obj"], (string?)l["value"])).ToList();
        Assert.Equal(new (string?, string?)[] { ("Animation", "start"), ("Animation", "green1"), ("Animation", "green2"), ("Animation", "white") }, statuses);

        var gates = run.Events("controls").Select(l => (string?)l["gates"]).ToList();
        Assert.All(run.Events("controls"), l => Assert.False(l.ContainsKey("enabled")));
        Assert.Equal("activated=0 canRotate=0 canPush=0 charged=1 canReset=0", gates[0]);
        Assert.Contains("activated=1 canRotate=1 canPush=1 charged=1 canReset=0", gates);
        Assert.Equal("activated=1 canRotate=0 canPush=0 charged=0 canReset=0", gates[^1]);
    }

    [Fact]
    public void The_stuck_check_passes_a_working_first_generation_device_and_catches_one_whose_gate_never_opens()
    {
        using var session = new SimSession(new SimOptions { Scene = "Orvel" }, TextWriter.Null);
        session.Begin();
        session.RunFrames(240);
        Assert.False(StuckCheck.Run(session).Stuck);

        var device = session.World.Scene.FindObjectOfType<Animation>()!;
        Assert.Equal("green2", device.CurrentState);   // the check's own tap activated it
        session.RunFrames(240);
        // A push that can never be taken: the tap gets no reaction.
        typeof(FirstGenerationCycle).GetField("canPush", BindingFlags.Instance | BindingFlags.NonPublic)!.SetValue(device, false);
        session.World.Scene.FindObjectOfType<MenuManagement>()!.OpenCloseMenu();   // and the menu left open, which the check closes first
        var (stuck, note) = StuckCheck.Run(session);
        Assert.True(stuck);
        Assert.Contains("Animation in 'green2'", note);
    }
}
