using System.Globalization;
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
    public sealed record Binding(Action? Code, object? Target, string Method, object? Argument)
    {
        /// <summary>The type whose operation is bound: the target's type, or the declaring type of a static delegate.</summary>
        public string TypeName => Target?.GetType().Name ?? Code?.Method.DeclaringType?.Name ?? "?";

        /// <summary>"Type.Method", or "Type.Method:arg" when the binding carries an argument (tools list bindings this way).</summary>
        public string Describe() => Argument == null ? $"{TypeName}.{Method}" : $"{TypeName}.{Method}:{FormatArgument(Argument)}";

        internal void Run(Log? log)
        {
            try
            {
                if (Code != null) { Code(); return; }
                if (Target is Component { IsDestroyed: true }) return;
                var m = FindMethod(Target!.GetType(), Method, Argument);
                if (m == null) { log?.Error($"Missing bound method {Target.GetType().Name}.{Method}"); return; }
                m.Invoke(Target, m.GetParameters().Length == 0 ? null : new[] { Argument });
            }
            catch (TargetInvocationException e) { log?.Error($"{e.InnerException?.GetType().Name}: {e.InnerException?.Message} (in {Method})"); }
            catch (Exception e) { log?.Error($"{e.GetType().Name}: {e.Message} (in {Method})"); }
        }
    }

    /// <summary>The bound calls, in the order they run.</summary>
    public IReadOnlyList<Binding> Bindings => _bindings;
    public int Count => _bindings.Count;

    /// <summary>Binds a code delegate.</summary>
    public ActionList Add(Action action) { _bindings.Add(new Binding(action, action.Target, action.Method.Name, null)); return this; }

    /// <summary>Binds a public method of <paramref name="target"/> by name, with an optional argument, resolved when invoked.</summary>
    public ActionList Add(object target, string method, object? argument = null) { _bindings.Add(new Binding(null, target, method, argument)); return this; }

    /// <summary>Removes every binding.</summary>
    public void Clear() => _bindings.Clear();

    /// <summary>Every binding described as "Type.Method" or "Type.Method:arg", in order.</summary>
    public IReadOnlyList<string> Describe() => _bindings.Select(b => b.Describe()).ToArray();

    /// <summary>Runs every binding in order; <paramref name="log"/> receives failures.</summary>
    public void Invoke(Log? log)
    {
        // Indexed on purpose: a bound operation may add bindings while the list runs.
        for (int i = 0; i < _bindings.Count; i++) _bindings[i].Run(log);
    }

    internal static string FormatArgument(object argument) => argument switch
    {
        string s => s,
        GameObject go => go.Name,
        Component c => c.GameObject.Name,
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => argument.ToString() ?? "",
    };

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
