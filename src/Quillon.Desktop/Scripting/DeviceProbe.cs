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

    /// <summary>The behaviours, active or not, that hold a device's status text.</summary>
    public static IEnumerable<Behaviour> Devices(Scene scene) =>
        scene.FindObjectsOfType<Behaviour>(includeInactive: true).Where(b => ValueType(Member(b.GetType(), "watchStatus")) == typeof(string));

    private static Type? ValueType(MemberInfo? member) => member switch
    {
        FieldInfo f => f.FieldType,
        PropertyInfo p => p.PropertyType,
        _ => null,
    };

    /// <summary>The device's status text, or null.</summary>
    public static string? Status(Behaviour b) => Read(b, "watchStatus") as string;

    /// <summary>Whether the device takes input, or null when it does not say.</summary>
    public static bool? Controls(Behaviour b) => Read(b, "controlsEnabled") as bool?;

    /// <summary>True when any behaviour's flag of this name (menuOpen, freeCameraMode) is set.</summary>
    public static bool AnyFlag(Scene scene, string name) =>
        scene.FindObjectsOfType<Behaviour>().Any(b => Read(b, name) is true);
}
