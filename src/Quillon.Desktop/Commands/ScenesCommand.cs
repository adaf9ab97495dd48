using Quillon.Engine;
using Quillon.Game.Scenes;

namespace Quillon.Desktop.Commands;

/// <summary><c>quillon scenes</c>: one line per registered scene, build index, a tab, name.</summary>
public static class ScenesCommand
{
    /// <summary>Lists the game's own scenes.</summary>
    public static int Run(string[] args, Terminal terminal) => Run(args, terminal, w => SceneCatalog.RegisterAll(w));

    /// <summary>Lists the scenes that <paramref name="register"/> puts into a world.</summary>
    public static int Run(string[] args, Terminal terminal, Action<World> register)
    {
        new ArgReader(args).Finish();
        var world = new World();
        register(world);
        int i = 0;
        foreach (var name in world.Scenes.Names) terminal.Out.WriteLine($"{i++}\t{name}");
        return CommandLine.Ok;
    }

    /// <summary>The registered scene names on one line, for error messages.</summary>
    public static string Describe(World world) => world.Scenes.Count == 0 ? "(none registered)" : string.Join(", ", world.Scenes.Names);
}
