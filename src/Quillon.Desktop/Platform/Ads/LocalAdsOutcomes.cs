namespace Quillon.Desktop.Platform.Ads;

/// <summary>The command-line names of <see cref="LocalAdsOutcome"/>: ok, init-fail, load-fail, show-fail, skip, complete, unknown.</summary>
public static class LocalAdsOutcomes
{
    private static readonly (string Name, LocalAdsOutcome Outcome)[] Table =
    {
        ("ok", LocalAdsOutcome.Ok), ("init-fail", LocalAdsOutcome.InitFail), ("load-fail", LocalAdsOutcome.LoadFail),
        ("show-fail", LocalAdsOutcome.ShowFail), ("skip", LocalAdsOutcome.Skip), ("complete", LocalAdsOutcome.Complete),
        ("unknown", LocalAdsOutcome.Unknown),
    };

    /// <summary>Every name, in the order above.</summary>
    public static IReadOnlyList<string> Names { get; } = Table.Select(t => t.Name).ToArray();

    /// <summary>Reads a name (any case); false for anything else.</summary>
    public static bool TryParse(string? name, out LocalAdsOutcome outcome)
    {
        foreach (var (n, o) in Table)
        {
            if (!string.Equals(n, name, StringComparison.OrdinalIgnoreCase)) continue;
            outcome = o;
            return true;
        }
        outcome = LocalAdsOutcome.Ok;
        return false;
    }

    /// <summary>The command-line name of an outcome.</summary>
    public static string NameOf(LocalAdsOutcome outcome) => Table.First(t => t.Outcome == outcome).Name;
}
