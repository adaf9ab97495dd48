using System.Reflection;
using Quillon.Engine;

namespace Quillon.Desktop.Scripting;

/// <summary>
/// Reads the shared device state (status, controls, menu and free-camera gates) of whatever behaviours a scene holds,
/// by their field names, so the tools work on every device without knowing its type.
/// </summary>
public static class DeviceProbe
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.FlattenHierarchy;

    public static FieldInfo? Field(Type t, string name)
    {
        for (var x = t; x != null && x != typeof(Behaviour); x = x.BaseType)
        {
            var f = x.GetField(name, Fields | BindingFlags.DeclaredOnly);
            if (f != null) return f;
        }
        return null;
    }

    public static IEnumerable<Behaviour> Devices(Scene scene) =>
        scene.FindObjectsOfType<Behaviour>(includeInactive: true).Where(b => Field(b.GetType(), "watchStatus")?.FieldType == typeof(string));

    public static string? Status(Behaviour b) => Field(b.GetType(), "watchStatus")?.GetValue(b) as string;

    public static bool? Controls(Behaviour b) => Field(b.GetType(), "controlsEnabled")?.GetValue(b) as bool?;

    /// <summary>True when any behaviour's flag of this name (menuOpen, freeCameraMode) is set.</summary>
    public static bool AnyFlag(Scene scene, string name) =>
        scene.FindObjectsOfType<Behaviour>().Any(b => Field(b.GetType(), name)?.GetValue(b) is true);

    public static IEnumerable<Behaviour> WithFlag(Scene scene, string name) =>
        scene.FindObjectsOfType<Behaviour>().Where(b => Field(b.GetType(), name)?.GetValue(b) is true);
}
