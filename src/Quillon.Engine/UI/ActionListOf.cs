namespace Quillon.Engine;

/// <summary>
/// Bound operations run when a control's value changes (a toggle's state, a dropdown's index): code that takes
/// the value, or editor-style bindings (a target, a method name, an optional fixed argument) that do not.
/// </summary>
public sealed class ActionList<T>
{
    private readonly List<Entry> _entries = new();

    private readonly record struct Entry(Action<T>? Code, ActionList.Binding? Bound);

    public int Count => _entries.Count;

    /// <summary>Binds code that receives the new value.</summary>
    public ActionList<T> Add(Action<T> action) { _entries.Add(new Entry(action, null)); return this; }

    /// <summary>Binds a parameterless delegate (the value is not passed).</summary>
    public ActionList<T> Add(Action action) { _entries.Add(new Entry(null, new ActionList.Binding(action, action.Target, action.Method.Name, null))); return this; }

    /// <summary>Binds a public method of <paramref name="target"/> by name, as an editor binds a value-changed event.</summary>
    public ActionList<T> Add(object target, string method, object? argument = null) { _entries.Add(new Entry(null, new ActionList.Binding(null, target, method, argument))); return this; }

    /// <summary>Removes every binding.</summary>
    public void Clear() => _entries.Clear();

    /// <summary>Every binding described as "Type.Method" or "Type.Method:arg", in order.</summary>
    public IReadOnlyList<string> Describe() => _entries.Select(e => e.Bound?.Describe() ?? Describe(e.Code!)).ToArray();

    /// <summary>Runs every binding in order with <paramref name="value"/>; <paramref name="log"/> receives failures.</summary>
    public void Invoke(T value, Log? log)
    {
        for (int i = 0; i < _entries.Count; i++)
        {
            var e = _entries[i];
            if (e.Bound != null) { e.Bound.Run(log); continue; }
            try { e.Code!(value); }
            catch (Exception ex) { log?.Error($"{ex.GetType().Name}: {ex.Message} (in {e.Code!.Method.Name})"); }
        }
    }

    private static string Describe(Action<T> code) => $"{code.Target?.GetType().Name ?? code.Method.DeclaringType?.Name ?? "?"}.{code.Method.Name}";
}
