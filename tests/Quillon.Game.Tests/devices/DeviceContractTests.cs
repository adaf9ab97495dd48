/*
 * Drives a minimal controller through the act, status and control behaviour of its base class.
 * Build registers a scene with one probe device, loads it in a headless host and steps once, so
 * each test begins with the camera intro under way and first runs 2.1 seconds to let it end. The
 * tests then call the probe directly and read its step counter, status, control flag and the
 * world's log.
 */
using Quillon.Engine;
using Quillon.Game.Devices;
using Xunit;

namespace Quillon.Game.Tests.Devices;

/// <summary>The contract every device controller inherits, on a device whose only step is a one-second sequence.</summary>
public class DeviceContractTests
{
    private sealed class ProbeDevice : DeviceAnimationsController
    {
        public int Steps;

        public void SetStatus(string status) => watchStatus = status;

        protected override void Start()
        {
            watchStatus = "normal";
            CameraIntro();
        }

        /// <summary>
        /// Null marks a status the probe has no step for, which is how the first test reaches the
        /// Invalid Status entry with Steps still at 0.
        /// </summary>
        protected override Action? ActStep(string status) => status == "normal" ? Advance(Step, "normal") : null;

        private void Step()
        {
            Steps++;
            // Controls stay off until this fires, so the delay sets the sequence's length.
            Invoke(nameof(Release), 1f);
        }
    }

    private static (HeadlessHost Host, ProbeDevice Device) Build()
    {
        var world = new World();
        // Assigned inside the scene callback, so it holds the probe only once Load has built the
        // scene.
        ProbeDevice device = null!;
        world.Scenes.Register("Probe", scene =>
        {
            var holder = scene.Create("Holder").Transform;
            var marks = new[] { scene.Create("M0").Transform, scene.Create("M1").Transform };
            marks[0].Position = new(0, 5, -10);
            marks[1].Position = new(0, 1, -3);
            device = scene.Create("Device").AddComponent<ProbeDevice>();
            device.defaultCameraHolder = holder;
            device.cameraPositions = marks;
            device.cameraFollowPoint = scene.Create("Point").Transform;
        });
        var host = new HeadlessHost(world);
        host.Load("Probe");
        host.Step();
        return (host, device);
    }

    [Fact]
    public void An_unknown_status_logs_Invalid_Status_and_changes_nothing()
    {
        var (host, device) = Build();
        host.Run(2.1f);
        device.SetStatus("exploded");
        device.Act();
        Assert.Equal(0, device.Steps);
        Assert.Equal("exploded", device.WatchStatus);
        Assert.True(device.ControlsEnabled);
        Assert.Contains(host.World.Log.Entries, e => e.Message == "Invalid Status");
        device.RotateLeft(); device.RotateRight();   // unbound turns are ignored, not logged
        Assert.Single(host.World.Log.Entries, e => e.Message == "Invalid Status");
    }

    [Fact]
    public void Input_is_dropped_not_queued_while_a_sequence_runs()
    {
        var (host, device) = Build();
        host.Run(2.1f);
        Assert.True(device.ControlsEnabled);
        device.Act();
        Assert.False(device.ControlsEnabled);
        device.Act();
        host.Run(0.5f);
        device.Act();
        host.Run(0.6f);
        // 0.5 + 0.6 = 1.1 seconds is past the release, so a queued act would have run by now and
        // made this 2.
        Assert.Equal(1, device.Steps);
        Assert.True(device.ControlsEnabled);
        device.Act();
        Assert.Equal(2, device.Steps);
        Assert.False(device.ControlsEnabled);
    }
}
