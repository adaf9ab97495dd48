using System.Globalization;
using Quillon.Engine;

namespace Quillon.Desktop.Scripting;

/// <summary>Random script commands for soak runs: gestures, keys, button presses, orientation flips, advert outcomes, scene loads.</summary>
public sealed class MonkeyInput(Random random, SimSession session)
{
    private static readonly string[] Keys = { "space", "left", "right", "up", "down", "d", "escape" };

    /// <summary>The next random command, weighted toward taps and control presses.</summary>
    public ScriptCommand Next()
    {
        var s = session.World.Platform.Screen;
        int roll = random.Next(100);
        string line = roll switch
        {
            < 22 => random.Next(3) == 0 ? $"tap {random.Next(s.Width)} {random.Next(s.Height)}" : "tap",
            < 40 => $"swipe {ScriptParser.SwipeDirections[random.Next(4)]} {random.Next(10, 400)}",
            < 46 => $"drag {random.Next(s.Width)} {random.Next(s.Height)} {random.Next(s.Width)} {random.Next(s.Height)} {F(random.NextDouble() * 0.8)}",
            < 50 => $"pinch {random.Next(-300, 300)}",
            < 54 => $"wheel {F(random.NextDouble() * 6 - 3)}",
            < 66 => $"key {Keys[random.Next(Keys.Length)]}",
            < 86 => PressSomething(),
            < 89 => $"orientation {ScriptParser.Orientations[random.Next(4)]}",
            < 93 => $"ads {ScriptParser.AdOutcomes[random.Next(ScriptParser.AdOutcomes.Length)]}",
            < 95 => $"load {random.Next(session.World.Scenes.Count)}",
            _ => $"wait {F(random.NextDouble() * 3)}",
        };
        return ScriptParser.ParseLine(0, line);
    }

    /// <summary>A press (or pick) of a random visible, interactable control, or a short wait when there is none.</summary>
    private string PressSomething()
    {
        var controls = ControlFinder.Visible<Selectable>(session.World.Scene).Where(c => c.Interactable).ToList();
        if (controls.Count == 0) return "frames 10";
        var c = controls[random.Next(controls.Count)];
        if (c is Dropdown d && d.Options.Count > 0) return $"choose {c.GameObject.Name} {d.Options[random.Next(d.Options.Count)]}";
        return c is Toggle ? $"toggle {c.GameObject.Name}" : $"press {c.GameObject.Name}";
    }

    private static string F(double v) => v.ToString("0.###", CultureInfo.InvariantCulture);
}
