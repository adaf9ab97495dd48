using System.Reflection;

namespace Quillon.Desktop.Host;

/// <summary>The program's version, set once in the build properties and read back from the assembly.</summary>
public static class AppVersion
{
    /// <summary>The version number, without the build's source-control suffix ("0.9.0").</summary>
    public static string Current { get; } = Read();

    private static string Read()
    {
        var info = typeof(AppVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        if (string.IsNullOrEmpty(info)) return typeof(AppVersion).Assembly.GetName().Version?.ToString(3) ?? "0.0.0";
        int plus = info.IndexOf('+');
        return plus < 0 ? info : info[..plus];
    }
}
