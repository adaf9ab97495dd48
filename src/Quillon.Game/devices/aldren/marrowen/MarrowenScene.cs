using Quillon.Engine;
using Quillon.Game.Audio;
using Quillon.Game.Devices.Aldren.Marrowen.Model;
using static Quillon.Game.Devices.Aldren.Marrowen.MarrowenAnimationsController;

namespace Quillon.Game.Devices.Aldren.Marrowen;

/// <summary>
/// The Marrowen device scenes: one model, two extra forms. "Marrowen" gives the enhanced form and
/// "MarrowenBrakk" the brakk armour; each has its own button in the device strip, under one lock.
/// </summary>
public static class MarrowenScene
{
    public const string Name = "Marrowen";
    public const string BrakkName = "MarrowenBrakk";

    /// <summary>The scene whose device gives the enhanced form.</summary>
    public static void BuildEnhanced(Scene scene) => Build(scene, Name, gimmick.ZornEnhanced);

    /// <summary>The scene whose device gives the brakk armour.</summary>
    public static void BuildBrakk(Scene scene) => Build(scene, BrakkName, gimmick.ZornBrakk);

    private static void Build(Scene scene, string name, gimmick form)
    {
        // The controllers come first so the model builders can write their scene data straight into them.
        var controllers = scene.Create("Marrowen Controllers");
        var display = controllers.AddComponent<AldrenDisplayAliensController>();
        var device = controllers.AddComponent<MarrowenAnimationsController>();
        device.aldrenDisplayAliensController = display;
        device.watchGimmick = form;

        var stage = MarrowenModelBuilder.Build(scene, device, display);
        SceneAudio.Build(scene, name);
        stage.BuildShell(scene, device);
    }
}
