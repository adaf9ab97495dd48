namespace Quillon.Engine;

/// <summary>Bound operations that receive a value (a toggle's state, a dropdown's index).</summary>
public sealed class ActionList<T>
{
    private readonly List<Action<T>> _actions = new();

    public int Count => _actions.Count;
    public ActionList<T> Add(Action<T> action) { _actions.Add(action); return this; }
    public void Clear() => _actions.Clear();

    public void Invoke(T value, Log? log)
    {
        foreach (var a in _actions.ToArray())
        {
            try { a(value); }
            catch (Exception e) { log?.Error($"{e.GetType().Name}: {e.Message} (in {a.Method.Name})"); }
        }
    }
}
