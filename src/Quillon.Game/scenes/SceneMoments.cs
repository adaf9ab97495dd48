using Quillon.Game.Devices.Aldren.Aldren;
using Quillon.Game.Devices.Aldren.Contralar;
using Quillon.Game.Devices.Aldren.Marrowen;
using Quillon.Game.Devices.Other.AldrenSkorn;
using Quillon.Game.Devices.Other.Duolar;
using Quillon.Game.Devices.Other.Fenwar;
using Quillon.Game.Devices.Other.Monolar;
using Quillon.Game.Devices.Other.Predalar;
using Quillon.Game.Devices.Other.TavrinQorra;
using Quillon.Game.Devices.Supralar.Corvasine;
using Quillon.Game.Devices.Supralar.Supralar;
using Quillon.Game.Devices.Supralar.Tavrin;
using Quillon.Game.Gallery;
using Quillon.Game.Legacy;
using Quillon.Game.Legacy.Display;

namespace Quillon.Game.Scenes;

/// <summary>
/// The key moments of each scene, as short input scripts played in order from the scene's start; tools
/// photograph the scene after each one (the tour) to show every state in a minute.
/// </summary>
public static class SceneMoments
{
    /// <summary>One moment: its name and the script that leads to it from the previous moment.</summary>
    public readonly record struct Moment(string Name, string Script);

    private static readonly Dictionary<string, Moment[]> ByScene = new()
    {
        ["Corvasine"] = CorvasineMoments.All,
        ["BrandLogo"] = new Moment[] { new("logo", "wait 1.5") },
        // The gate's opening fade holds black for 1.5 s and clears by 2 s.
        ["COPPAScreen"] = new Moment[]
        {
            new("gate", "wait 2.2"),
            new("answered", "choose COPPASetter.dropdownDay 15\nchoose COPPASetter.dropdownMonth 6\nchoose COPPASetter.dropdownYear 2000\nwait 0.1"),
            new("reduce-flashing", "toggle ReduceFlashingToggle\nwait 0.1"),
            // The gate speaks the language a player chose before the advert answer was forgotten.
            new("gate-es", "pref Language text es\nload COPPAScreen\nwait 2.2"),
            new("gate-pt", "pref Language text pt\nload COPPAScreen\nwait 2.2"),
        },
        ["Fenwar"] = FenwarMoments.All,
        ["Aldren"] = AldrenMoments.All,
        ["Supralar"] = SupralarMoments.All,
        ["Tavrin"] = TavrinMoments.All,
        ["Monolar"] = MonolarMoments.All,
        ["Duolar"] = DuolarMoments.All,
        ["AldrenSkorn"] = AldrenSkornMoments.All,
        ["TavrinQorra"] = TavrinQorraMoments.All,
        ["Predalar"] = PredalarMoments.All,
        ["Marrowen"] = MarrowenMoments.Enhanced,
        ["MarrowenBrakk"] = MarrowenMoments.Brakk,
        ["Contralar"] = ContralarMoments.All,
        ["Orvel"] = FirstGenerationMoments.Cycle,
        ["Lissara"] = FirstGenerationMoments.Cycle,
        ["UmbrelVexlar"] = ModelDisplayMoments.Display,
        ["UmbrelSupralar"] = ModelDisplayMoments.Ultimate,
        ["UmbrelSupralar2"] = ModelDisplayMoments.Ultimate,
        ["Halvane"] = ModelDisplayMoments.SlowDisplay,
        ["Boostar"] = ModelDisplayMoments.HighDisplay,
        ["Ascel"] = ModelDisplayMoments.TouchPad,
        ["Vexmund"] = ModelDisplayMoments.Bands,
        ["ElderOrvel"] = FirstGenerationMoments.Cycle,
        ["Kethra"] = FirstGenerationMoments.Cycle,
        ["Grimsel"] = FirstGenerationMoments.SelfReturningCycle,
        ["Torvik"] = FirstGenerationMoments.Monolar,
        [GalleryScene.Name] = GalleryMoments.All,
    };

    /// <summary>The moments of a scene; a scene without its own list gets one picture after it settles.</summary>
    public static IReadOnlyList<Moment> For(string scene) =>
        ByScene.TryGetValue(scene, out var m) ? m : new[] { new Moment("start", "wait 1.5") };

    /// <summary>A swipe code as script lines: R = right swipe, L = left swipe, each followed by <paramref name="wait"/> seconds to turn.</summary>
    public static string Code(string code, float wait = 0.8f) =>
        string.Concat(code.Select(c => (c == 'R' ? "swipe right" : "swipe left") + "\nwait " + wait.ToString(System.Globalization.CultureInfo.InvariantCulture) + "\n"));
}
