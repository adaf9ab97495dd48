namespace Quillon.Game.Scenes;

/// <summary>
/// The key moments of each scene, as short input scripts played in order from the scene's start; tools
/// photograph the scene after each one (the tour) to show every state in a minute.
/// </summary>
public static class SceneMoments
{
    /// <summary>One moment: its name and the script that leads to it from the previous moment.</summary>
    public readonly record struct Moment(string Name, string Script);

    private const string Settle = "wait 2.6";

    private static readonly Dictionary<string, Moment[]> ByScene = new()
    {
        ["Corvasine"] = Corvasine.CorvasineMoments.All,
        ["BrandLogo"] = new Moment[] { new("logo", "wait 1.5") },
        // The gate's opening fade holds black for 1.5 s and clears by 2 s.
        ["COPPAScreen"] = new Moment[]
        {
            new("gate", "wait 2.2"),
            new("answered", "choose COPPASetter.dropdownDay 15\nchoose COPPASetter.dropdownMonth 6\nchoose COPPASetter.dropdownYear 2000\nwait 0.1"),
        },
        ["Fenwar"] = Fenwar.FenwarMoments.All,
        ["Aldren"] = new Moment[]
        {
            new("intro", "wait 0.6"),
            new("rest", Settle),
            new("activated", "tap\nwait 2.5"),
            new("next-alien", "swipe left\nwait 1.2"),
            new("transformed", "tap\nwait 3"),
            new("timed-out", "tap\nwait 4.5"),
            new("recharged", "wait 4.7\ntap\nwait 3"),
            new("menu-open", "press MenuController.OpenCloseMenu\nwait 1"),
            new("master-control", "load Aldren\n" + Settle + "\ntap\nwait 2.5\n" + Code("RRRRLR") + "wait 4"),
            new("scan", "load Aldren\n" + Settle + "\ntap\nwait 2.5\n" + Code("RRRLLL") + "wait 4"),
            new("scan-spin", "wait 0.2"),
            new("self-destruct", "load Aldren\n" + Settle + "\ntap\nwait 2.5\n" + Code("LLLRRR") + "wait 6"),
            new("energy-ring", "wait 5"),
            new("explosion", "wait 2.4"),
            new("recalibration", "load Aldren\n" + Settle + "\ntap\nwait 2.5\n" + Code("RLLLLR") + "wait 8"),
            new("free-camera", "load Aldren\n" + Settle + "\npress FreeCameraController.EnableFreeCamera\nwait 1.5"),
        },
        ["Supralar"] = Supralar.SupralarMoments.All,
        ["Tavrin"] = Tavrin.TavrinMoments.All,
        ["Monolar"] = Monolar.MonolarMoments.All,
        ["Duolar"] = Duolar.DuolarMoments.All,
        ["AldrenSkorn"] = Others.AldrenSkorn.AldrenSkornMoments.All,
        ["TavrinQorra"] = Others.TavrinQorra.TavrinQorraMoments.All,
        ["Predalar"] = Others.Predalar.PredalarMoments.All,
        ["Marrowen"] = Marrowen.MarrowenMoments.Enhanced,
        ["MarrowenBrakk"] = Marrowen.MarrowenMoments.Brakk,
        ["Contralar"] = Contralar.ContralarMoments.All,
        ["Orvel"] = Legacy.FirstGenerationMoments.Cycle,
        ["Lissara"] = Legacy.FirstGenerationMoments.Cycle,
        ["UmbrelVexlar"] = Legacy.Display.ModelDisplayMoments.Display,
        ["UmbrelSupralar"] = Legacy.Display.ModelDisplayMoments.Ultimate,
        ["UmbrelSupralar2"] = Legacy.Display.ModelDisplayMoments.Ultimate,
        ["Halvane"] = Legacy.Display.ModelDisplayMoments.SlowDisplay,
        ["Boostar"] = Legacy.Display.ModelDisplayMoments.Display,
        ["Ascel"] = Legacy.Display.ModelDisplayMoments.TouchPad,
        ["Vexmund"] = Legacy.Display.ModelDisplayMoments.Bands,
        ["ElderOrvel"] = Legacy.FirstGenerationMoments.Cycle,
        ["Kethra"] = Legacy.FirstGenerationMoments.Cycle,
        ["Grimsel"] = Legacy.FirstGenerationMoments.SelfReturningCycle,
        ["Torvik"] = Legacy.FirstGenerationMoments.Monolar,
    };

    /// <summary>The moments of a scene; a scene without its own list gets one picture after it settles.</summary>
    public static IReadOnlyList<Moment> For(string scene) =>
        ByScene.TryGetValue(scene, out var m) ? m : new[] { new Moment("start", "wait 1.5") };

    /// <summary>A swipe code as script lines: R = right swipe, L = left swipe, each followed by <paramref name="wait"/> seconds to turn.</summary>
    public static string Code(string code, float wait = 0.8f) =>
        string.Concat(code.Select(c => (c == 'R' ? "swipe right" : "swipe left") + "\nwait " + wait.ToString(System.Globalization.CultureInfo.InvariantCulture) + "\n"));
}
