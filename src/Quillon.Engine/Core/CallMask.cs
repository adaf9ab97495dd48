/*
 * Finds by reflection which per-frame calls a behaviour type implements and keeps the answer per
 * type, so later lookups skip the reflection.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Quillon.Engine;

/// <summary>Which per-frame calls a behaviour type overrides, so empty ones are never dispatched.</summary>
internal readonly record struct CallMask(bool Update, bool LateUpdate, bool FixedUpdate)
{
    private static readonly ConcurrentDictionary<Type, CallMask> Cache = new();

    public static CallMask Of(Type t) => Cache.GetOrAdd(t, static type => new CallMask(
        Overrides(type, nameof(Behaviour.Update)),
        Overrides(type, nameof(Behaviour.LateUpdate)),
        Overrides(type, nameof(Behaviour.FixedUpdate))));

    private static bool Overrides(Type type, string name)
    {
        // The empty parameter list selects the parameterless method, so an overload such as
        // Update(int) cannot make the lookup ambiguous.
        var m = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        // An override inherited from a class between Behaviour and the type counts too, as that
        // class is the declaring type.
        return m != null && m.DeclaringType != typeof(Behaviour);
    }
}
