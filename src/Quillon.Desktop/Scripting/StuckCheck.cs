using Quillon.Engine;

namespace Quillon.Desktop.Scripting;

/// <summary>After a quiet spell: every device must accept input again, and a tap must get a reaction.</summary>
public static class StuckCheck
{
    /// <summary>Checks the active devices of the loaded scene; the note says what was stuck.</summary>
    public static (bool Stuck, string Note) Run(SimSession session)
    {
        var scene = session.World.Scene;
        var devices = DeviceProbe.Devices(scene).Where(d => d.GameObject.ActiveInHierarchy).ToList();
        if (devices.Count == 0) return (false, "");
        // A player closes the menu and leaves the free camera with their own buttons before tapping the device.
        Leave(session, "menuOpen", "MenuController.OpenCloseMenu");
        Leave(session, "menuOpen", "MenuManagement.OpenCloseMenu");
        Leave(session, "freeCameraMode", "FreeCameraController.EnableFreeCamera");
        if (DeviceProbe.AnyFlag(scene, "menuOpen") || DeviceProbe.AnyFlag(scene, "freeCameraMode"))
            return (true, "the menu or the free camera could not be left with its button");
        // A first-generation device has no one flag: its gates are judged by whether a tap moves it on, below.
        foreach (var d in devices)
            if (DeviceProbe.Controls(d) == false) return (true, $"{d.GetType().Name} locked in '{DeviceProbe.Status(d)}'");

        // A player closes what the soak left open before tapping the device again.
        for (int i = 0; i < 4 && PanelOver(session, out var open, out bool shown) && shown && Close(session, open); i++)
            session.RunFrames(30);
        if (PanelOver(session, out var panel, out bool visible))
            return visible
                ? (false, $"(panel '{panel!.GameObject.Name}' left open over the device: tap check skipped)")
                : (true, $"an invisible UI element '{panel!.GameObject.Name}' takes the taps");

        var before = devices.Select(State).ToList();
        bool reacted = false;
        session.Queue(GestureQueue.Tap(session.Centre));
        for (int i = 0; i < 60 && !reacted; i++)
        {
            reacted = devices.Select(State).Where((s, k) => s != before[k]).Any();
            if (!reacted) session.Step();
        }
        return reacted ? (false, "") : (true, "a tap got no reaction (" +
            string.Join(", ", devices.Select(d => $"{d.GetType().Name} in '{DeviceProbe.Status(d)}'")) + ")");
    }

    private static (string?, bool?, string?) State(Behaviour d) => (DeviceProbe.Status(d), DeviceProbe.Controls(d), DeviceProbe.Gates(d));

    /// <summary>While <paramref name="flag"/> is set, clicks the visible button bound to <paramref name="operation"/> (at most twice).</summary>
    private static void Leave(SimSession session, string flag, string operation)
    {
        for (int i = 0; i < 2 && DeviceProbe.AnyFlag(session.World.Scene, flag); i++)
        {
            if (ControlFinder.Find<Button>(session.World.Scene, operation) is not { Interactable: true } button) return;
            button.Click();
            session.RunFrames(60);
        }
    }

    /// <summary>Clicks the nearest visible "Close" button around <paramref name="element"/>; false when there is none.</summary>
    private static bool Close(SimSession session, Transform? element)
    {
        var buttons = new List<Button>();
        for (var t = element; t != null; t = t.Parent)
        {
            buttons.Clear();
            t.GameObject.GetComponentsInChildren(buttons);
            var close = buttons.FirstOrDefault(b => b.GameObject.Name == "Close" && b.Interactable && b.GameObject.ActiveInHierarchy);
            if (close == null) continue;
            close.Click();
            return true;
        }
        return false;
    }

    /// <summary>The UI element that would take a tap at the centre: a panel the soak left open, or a blocker no one sees.</summary>
    private static bool PanelOver(SimSession session, out Transform? element, out bool visible)
    {
        element = null;
        visible = false;
        if (session.World.UiSystem is not UiSystem ui) return false;
        int hit = ui.Frame.Raycast(session.Centre);
        if (hit < 0) return false;
        ref readonly var node = ref ui.Frame[hit];
        element = node.Rect;
        visible = node.Alpha > 0.01f && node.Graphic is not { Color.A: < 0.01f };
        return true;
    }
}
