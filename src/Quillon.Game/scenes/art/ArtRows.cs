namespace Quillon.Game.Scenes.Art;

/// <summary>
/// Runs a picture's rows. Pictures are drawn many at a time (a scene asks for a whole roster at once), so the
/// rows of one picture run on the calling thread unless <see cref="Parallel"/> is set: splitting every small
/// picture across all cores mostly buys the cores' wait for each other.
/// </summary>
public static class ArtRows
{
    /// <summary>Share one picture's rows across cores (for a single large picture drawn alone).</summary>
    public static bool Parallel { get; set; }

    public static void For(int count, Action<int> row)
    {
        if (Parallel) System.Threading.Tasks.Parallel.For(0, count, row);
        else for (int i = 0; i < count; i++) row(i);
    }
}
