namespace Quillon.Game.Aliens;

/// <summary>
/// Runs a picture's rows, on the calling thread. Pictures are drawn many at a time (a scene asks for a whole
/// roster at once, each on its own thread), so splitting every picture's rows across all cores as well mostly
/// buys the cores' wait for each other: measured, it cost four to five times the CPU time for the same pictures.
/// </summary>
public static class ArtRows
{
    public static void For(int count, Action<int> row)
    {
        for (int i = 0; i < count; i++) row(i);
    }
}
