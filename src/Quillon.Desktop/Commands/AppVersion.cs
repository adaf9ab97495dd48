using System.Reflection;

namespace Quillon.Desktop.Commands;

/// <summary>The program's version, as the build stamped it (set once, in Directory.Build.props).</summary>
public static class AppVersion
{
    /// <summary>"0.9.0" and the like; a source hash the build may append is left off.</summary>
    public static string Text { get; } = Read();

    private static string Read()
    {
        var info = typeof(AppVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "0.0.0";
        int plus = info.IndexOf('+');
        return plus >= 0 ? info[..plus] : info;
    }
}
