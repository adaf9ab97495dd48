namespace Quillon.Game.Shell;

/// <summary>One text of the shell in its three languages.</summary>
public sealed record ShellText(string En, string Es, string Pt)
{
    /// <summary>The text in <paramref name="language"/> ("en", "es" or "pt"; anything else is English).</summary>
    public string In(string language) => language switch { "es" => Es, "pt" => Pt, _ => En };

    /// <summary>The three languages the shell speaks, in the order the language panel offers them.</summary>
    public static IReadOnlyList<string> Languages { get; } = ["en", "es", "pt"];
}
