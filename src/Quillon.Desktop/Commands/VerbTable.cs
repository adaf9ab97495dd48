/*
 * Pairs the text shown for a verb with the delegate that runs it, so help and dispatch can draw on
 * the same entries. Building the table runs no command; a delegate does its work when invoked with
 * the arguments and a Terminal, and its int result is the exit code.
 */
namespace Quillon.Desktop.Commands;

/// <summary>The verbs of the quillon program, in the order the help lists them. A new verb is one line here.</summary>
public static class VerbTable
{
    /// <summary>
    /// Built once, when the type is initialised. A method that already fits Func&lt;string[],
    /// Terminal, int&gt; is passed directly, and that delegate type picks the two-argument overload
    /// of ScenesCommand.Run. Lambdas adapt the other shapes: sim gets Console.In as its third
    /// argument, looked up when the verb runs rather than when the table is built.
    /// </summary>
    public static IReadOnlyList<Verb> All { get; } = new Verb[]
    {
        new("play", "quillon [play] [--scene NAME] [--size WxH] [--data-dir DIR] [--dev] [--ads OUTCOME]",
            "open the game window, from the logo scene or the named scene", PlayCommand.Run),
        new("scenes", "quillon scenes", "list every scene of the build: index, a tab, name", ScenesCommand.Run),
        new("sim", SimCommand.Usage,
            "replay a script headless and print the trace as JSON lines", (args, terminal) => SimCommand.Run(args, terminal, Console.In)),
        new("monkey", MonkeyCommand.Usage,
            "hammer every scene with random input and report any fault", MonkeyCommand.Run),
        new("tour", "quillon tour --out DIR [--scene NAME] [--size WxH]",
            "photograph each scene at its key moments into DIR", TourCommand.Run),
        new("render-bench", RenderBenchCommand.Usage,
            "time the drawing of a scene against an empty window", (args, _) => RenderBenchCommand.Run(args)),
        new("art", ArtCommand.Usage,
            "every form of every alien as pictures: silhouette, portrait, icon, figure and hologram", ArtCommand.Run),
        new("sounds", SoundsCommand.Usage, "every named sound: name, seconds, peak dBFS, loop flag; --export writes WAVs", (args, _) => SoundsCommand.Run(args)),
        new("icons", InstallCommands.IconsUsage, "write the program's icon at every standard size as PNG files", InstallCommands.Icons),
        new("install-desktop-entry", InstallCommands.InstallUsage,
            "put Quillon in the Linux application menu with its icon, for this user", InstallCommands.InstallEntry),
        new("uninstall-desktop-entry", InstallCommands.UninstallUsage,
            "take the application-menu entry and its icons away again", InstallCommands.UninstallEntry),
    };
}
