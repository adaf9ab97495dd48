using System.Reflection;
using Quillon.Engine;

namespace Quillon.Desktop.Scripting;

/// <summary>
/// Reads the shared device state (status, controls, menu and free-camera gates) of whatever behaviours a scene holds,
/// by their member names (fields or properties), so the tools work on every device without knowing its type.
/// </summary>
public static class DeviceProbe
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.FlattenHierarchy;

    /// <summary>The field or readable property <paramref name="name"/> of <paramref name="t"/> or a base below Behaviour.</summary>
    public static MemberInfo? Member(Type t, string name)
    {
        for (var x = t; x != null && x != typeof(Behaviour); x = x.BaseType)
        {
            if (x.GetField(name, Fields | BindingFlags.DeclaredOnly) is { } f) return f;
            if (x.GetProperty(name, Fields | BindingFlags.DeclaredOnly) is { CanRead: true } p && p.GetIndexParameters().Length == 0) return p;
        }
        return null;
    }

    /// <summary>The value of member <paramref name="name"/> of <paramref name="target"/>, or null when it has none.</summary>
    public static object? Read(object target, string name) => Member(target.GetType(), name) switch
    {
        FieldInfo f => f.GetValue(target),
        PropertyInfo p => p.GetValue(target),
        _ => null,
    };

    /// <summary>The behaviours, active or not, that hold a device's status text (<c>watchStatus</c>, or a first-generation <c>currentState</c>).</summary>
    public static IEnumerable<Behaviour> Devices(Scene scene) =>
        scene.FindObjectsOfType<Behaviour>(includeInactive: true).Where(b => StatusMember(b.GetType()) != null);

    private static readonly string[] StatusNames = ["watchStatus", "currentState"];

    /// <summary>The input gates a first-generation device keeps instead of <c>controlsEnabled</c>, in report order.</summary>
    public static readonly string[] GateNames = ["activated", "canRotate", "canPush", "charged", "canReset"];

    private static string? StatusMember(Type t) => StatusNames.FirstOrDefault(n => ValueType(Member(t, n)) == typeof(string));

    private static Type? ValueType(MemberInfo? member) => member switch
    {
        FieldInfo f => f.FieldType,
        PropertyInfo p => p.PropertyType,
        _ => null,
    };

    /// <summary>The device's status text, or null.</summary>
    public static string? Status(Behaviour b) => StatusMember(b.GetType()) is { } name ? Read(b, name) as string : null;

    /// <summary>Whether the device takes input, or null when it does not say.</summary>
    public static bool? Controls(Behaviour b) => Read(b, "controlsEnabled") as bool?;

    /// <summary>
    /// For a device without <c>controlsEnabled</c>: its input gates as "name=value" pairs joined by spaces, or null when it
    /// has none of them either.
    /// </summary>
    public static string? Gates(Behaviour b)
    {
        if (Member(b.GetType(), "controlsEnabled") != null) return null;
        var pairs = GateNames.Select(n => (n, v: Read(b, n) as bool?)).Where(p => p.v != null).Select(p => $"{p.n}={(p.v!.Value ? 1 : 0)}").ToArray();
        return pairs.Length == 0 ? null : string.Join(' ', pairs);
    }

    /// <summary>True for a device whose input gates are its first-generation flags.</summary>
    public static bool HasGates(Behaviour b) => Gates(b) != null;

    /// <summary>True when any behaviour's flag of this name (menuOpen, freeCameraMode) is set.</summary>
    public static bool AnyFlag(Scene scene, string name) =>
        scene.FindObjectsOfType<Behaviour>().Any(b => Read(b, name) is true);
}
