using Quillon.Engine;

namespace Quillon.Desktop.Scripting;

/// <summary>After a quiet spell: every device must accept input again, and a tap must get a reaction.</summary>
public static class StuckCheck
{
    public static (bool Stuck, string Note) Run(SimSession session)
    {
        var scene = session.World.Scene;
        var devices = DeviceProbe.Devices(scene).Where(d => d.GameObject.ActiveInHierarchy).ToList();
        if (devices.Count == 0) return (false, "");
        if (DeviceProbe.AnyFlag(scene, "menuOpen") || DeviceProbe.AnyFlag(scene, "freeCameraMode"))
            return (false, "(menu or free camera left on: tap check skipped)");
        foreach (var d in devices)
            if (DeviceProbe.Controls(d) == false) return (true, $"{d.GetType().Name} locked in '{DeviceProbe.Status(d)}'");

        var before = devices.Select(d => (DeviceProbe.Status(d), DeviceProbe.Controls(d))).ToList();
        bool reacted = false;
        session.Queue(GestureQueue.Tap(session.Centre));
        for (int i = 0; i < 60 && !reacted; i++)
        {
            reacted = devices.Select(d => (DeviceProbe.Status(d), DeviceProbe.Controls(d))).Where((s, k) => s != before[k]).Any();
            if (!reacted) session.Step();
        }
        return reacted ? (false, "") : (true, "a tap got no reaction");
    }
}
