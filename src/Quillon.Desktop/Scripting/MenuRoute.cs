using Quillon.Engine;

namespace Quillon.Desktop.Scripting;

/// <summary>
/// Switches scenes the way a player does: opens the scene's menu when its device buttons are hidden, then presses
/// the button that opens the wanted scene; where the loaded menu has none, it goes through a scene whose menu does
/// (the current devices' strip, or the first generation's own menu).
/// </summary>
public static class MenuRoute
{
    /// <summary>Scenes whose menus reach the others: the current devices' strip, and the first generation's menu.</summary>
    public static readonly string[] Hubs = ["Aldren", "Orvel"];

    /// <summary>Presses the way to <paramref name="target"/> and plays frames until it is loaded; false when no button leads there.</summary>
    public static bool TrySwitch(SimSession session, string target, double seconds = 6)
    {
        if (Press(session, target, seconds)) return true;
        foreach (var hub in Hubs)
            if (hub != target && hub != session.World.Scene.Name && Press(session, hub, seconds) && Press(session, target, seconds)) return true;
        return false;
    }

    // The button leading to the scene, with the menu opened first when it is not showing.
    private static bool Press(SimSession session, string target, double seconds)
    {
        var button = ButtonTo(session.World.Scene, target);
        if (button == null && OpenMenu(session)) button = ButtonTo(session.World.Scene, target);
        if (button == null) return false;
        var from = session.World.Scene;
        button.Click();
        double end = session.World.Time.TimePrecise + seconds;
        // A card of the loaded scene reloads it: wait for a new scene object, not just the name.
        while ((ReferenceEquals(session.World.Scene, from) || session.World.Scene.Name != target) && session.World.Time.TimePrecise < end)
            session.Step();
        return !ReferenceEquals(session.World.Scene, from) && session.World.Scene.Name == target;
    }

    /// <summary>A visible, usable button whose click opens <paramref name="target"/>: its argument, or an operation named after it.</summary>
    public static Button? ButtonTo(Scene scene, string target) =>
        ControlFinder.Visible<Button>(scene).FirstOrDefault(b => b.Interactable && b.OnClickActions.Bindings.Any(x => Leads(x, target)));

    private static bool Leads(ActionList.Binding b, string target) =>
        b.Argument is string s ? s == target && b.Method.Contains("Scene", StringComparison.Ordinal) : b.Method == target;

    // Opens the loaded scene's menu with its own button; a menu already open stays open.
    private static bool OpenMenu(SimSession session)
    {
        var scene = session.World.Scene;
        if (DeviceProbe.AnyFlag(scene, "menuOpen")) return false;
        var opener = ControlFinder.Visible<Button>(scene).FirstOrDefault(b => b.Interactable &&
            b.OnClickActions.Bindings.Any(x => x.Method.Contains("Menu", StringComparison.Ordinal) && x.Method.Contains("Open", StringComparison.Ordinal)));
        if (opener == null) return false;
        opener.Click();
        session.RunSeconds(0.8);
        return true;
    }
}
