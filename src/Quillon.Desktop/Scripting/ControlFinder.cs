using System.Reflection;
using Quillon.Engine;

namespace Quillon.Desktop.Scripting;

/// <summary>
/// Finds UI controls the way scripts name them: an object name; "Type.field" (the control held in that field of
/// that behaviour); or "Type.Method[:arg]" (the first visible button whose click list calls it, with that argument).
/// </summary>
public static class ControlFinder
{
    /// <summary>The visible control of type <typeparamref name="T"/> that <paramref name="target"/> names, or null.</summary>
    public static T? Find<T>(Scene scene, string target) where T : Selectable
    {
        foreach (var c in Visible<T>(scene)) if (c.GameObject.Name == target) return c;
        int dot = target.IndexOf('.');
        if (dot <= 0) return null;
        string typeName = target[..dot], member = target[(dot + 1)..];
        string? arg = null;
        int colon = member.IndexOf(':');
        if (colon >= 0) { arg = member[(colon + 1)..]; member = member[..colon]; }

        if (arg == null)
            foreach (var b in scene.FindObjectsOfType<Behaviour>(includeInactive: true))
            {
                if (b.GetType().Name != typeName) continue;
                var found = DeviceProbe.Read(b, member) switch
                {
                    System.Collections.IEnumerable list and not Component =>
                        list.OfType<object>().Select(AsControl<T>).FirstOrDefault(x => x != null && IsVisible(x)),
                    var value => AsControl<T>(value),
                };
                if (found != null && IsVisible(found)) return found;
            }

        foreach (var button in Visible<T>(scene))
            if (button is Button btn && btn.OnClickActions.Bindings.Any(x => Matches(x, typeName, member, arg))) return button;
        return null;
    }

    // The control a member's value stands for: the control itself, or the one on that component's object.
    private static T? AsControl<T>(object? o) where T : Selectable => o switch
    {
        T t => t,
        Component c => c.GetComponent<T>(),
        GameObject g => g.GetComponent<T>(),
        _ => null,
    };

    private static bool Matches(ActionList.Binding b, string type, string method, string? arg) =>
        b.Method == method && (b.Target?.GetType().Name == type) && (arg == null || ArgText(b.Argument) == arg);

    /// <summary>A click argument as scripts write it: an object's name, or the value in invariant form.</summary>
    public static string ArgText(object? arg) => arg switch
    {
        null => "",
        Component c => c.GameObject.Name,
        GameObject g => g.Name,
        IFormattable f => f.ToString(null, System.Globalization.CultureInfo.InvariantCulture),
        _ => arg.ToString() ?? "",
    };

    /// <summary>"Type.Method" or "Type.Method:arg" for one binding.</summary>
    public static string Describe(ActionList.Binding b)
    {
        var type = b.Target?.GetType().Name ?? "static";
        return b.Argument == null ? $"{type}.{b.Method}" : $"{type}.{b.Method}:{ArgText(b.Argument)}";
    }

    /// <summary>The scene's components of a type that a player could see and reach.</summary>
    public static IEnumerable<T> Visible<T>(Scene scene) where T : Component =>
        scene.FindObjectsOfType<T>().Where(IsVisible);

    /// <summary>Live, enabled and on an active object, under no faded-out or click-through group.</summary>
    public static bool IsVisible(Component c)
    {
        if (c.IsDestroyed || !c.GameObject.ActiveInHierarchy || !c.Enabled) return false;
        for (var t = c.Transform; t != null; t = t.Parent)
        {
            var g = t.GameObject.GetComponent<CanvasGroup>();
            if (g != null && (g.Alpha <= 0.001f || !g.BlocksRaycasts)) return false;
        }
        return true;
    }
}
