using System.Reflection;

namespace Quillon.Engine;

/// <summary>
/// Operations bound like an editor binds them (a target, a method name, at most one argument) and invoked
/// together. A failing or missing binding is logged; the others still run.
/// </summary>
public sealed class ActionList
{
    private readonly List<Binding> _bindings = new();

    /// <summary>One bound call: a code delegate, or a target and a method name with an optional argument.</summary>
    public sealed record Binding(Action? Code, object? Target, string Method, object? Argument);

    public IReadOnlyList<Binding> Bindings => _bindings;
    public int Count => _bindings.Count;

    /// <summary>Binds a code delegate.</summary>
    public ActionList Add(Action action) { _bindings.Add(new Binding(action, action.Target, action.Method.Name, null)); return this; }

    /// <summary>Binds a public method of <paramref name="target"/> by name, with an optional argument, resolved when invoked.</summary>
    public ActionList Add(object target, string method, object? argument = null) { _bindings.Add(new Binding(null, target, method, argument)); return this; }

    public void Clear() => _bindings.Clear();

    /// <summary>Runs every binding in order; <paramref name="log"/> receives failures.</summary>
    public void Invoke(Log? log)
    {
        for (int i = 0; i < _bindings.Count; i++)
        {
            var b = _bindings[i];
            try
            {
                if (b.Code != null) { b.Code(); continue; }
                if (b.Target is Component { IsDestroyed: true }) continue;
                var m = FindMethod(b.Target!.GetType(), b.Method, b.Argument);
                if (m == null) { log?.Error($"Missing bound method {b.Target.GetType().Name}.{b.Method}"); continue; }
                m.Invoke(b.Target, m.GetParameters().Length == 0 ? null : new[] { b.Argument });
            }
            catch (TargetInvocationException e) { log?.Error($"{e.InnerException?.GetType().Name}: {e.InnerException?.Message} (in {b.Method})"); }
            catch (Exception e) { log?.Error($"{e.GetType().Name}: {e.Message} (in {b.Method})"); }
        }
    }

    private static MethodInfo? FindMethod(Type t, string name, object? arg)
    {
        foreach (var m in t.GetMethods(BindingFlags.Instance | BindingFlags.Public))
        {
            if (m.Name != name) continue;
            var ps = m.GetParameters();
            if (arg == null && ps.Length == 0) return m;
            if (ps.Length == 1 && (arg == null ? !ps[0].ParameterType.IsValueType : ps[0].ParameterType.IsInstanceOfType(arg))) return m;
        }
        return null;
    }
}
