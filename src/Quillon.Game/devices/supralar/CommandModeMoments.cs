using Quillon.Game.Scenes;
using static Quillon.Game.Scenes.SceneMoments;

namespace Quillon.Game.Devices.Supralar;

/// <summary>The command modes' tour moments, the same on every device that carries them: each mode from a fresh load.</summary>
internal static class CommandModeMoments
{
    /// <summary>Long enough for a device scene's camera intro to end.</summary>
    public const string Settle = "wait 2.6";

    /// <summary>Master control, scan, self-destruct with its aftermath, and the DNA repair, on <paramref name="scene"/>.</summary>
    public static Moment[] For(string scene)
    {
        string activate = $"load {scene}\n{Settle}\ntap\nwait 1.2\n";
        return
        [
            new("master-control", activate + Code("RRRRLR") + "wait 3.4"),
            new("scan", activate + Code("RRRLLL") + "wait 8.2"),
            new("self-destruct", activate + Code("LLLRRR") + "wait 9"),
            new("destroyed", "wait 11.5"),
            new("reactivated", "tap\nwait 1.5"),
            new("repair-dna", activate + Code("RLLLLR") + "wait 5.2"),
            new("repaired", "tap\nwait 2.2"),
        ];
    }

    private static string Code(string code) => SceneMoments.Code(code, 1f);
}
