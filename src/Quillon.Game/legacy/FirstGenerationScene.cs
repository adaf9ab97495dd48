using Quillon.Engine;
using Quillon.Game.Audio;
using Quillon.Game.Legacy.Controllers;
using Quillon.Game.Legacy.MenuCanvas;
using Quillon.Game.Legacy.Model;

namespace Quillon.Game.Legacy;

/// <summary>How every first-generation scene is put together around its device.</summary>
public static class FirstGenerationScene
{
    /// <summary>
    /// Adds the scene's audio manager (its own sound list) and the first-generation shell, binds the shell's input to
    /// <paramref name="device"/> and hands it the menu, and a cycle device the flash overlays.
    /// </summary>
    public static FirstGenerationShell Assemble(Scene scene, string sceneName, FirstGenerationDevice device, GameObject postProcessing,
        string act = "act", string? rotateLeft = "rotateLeft", string? rotateRight = "rotateRight")
    {
        SceneAudio.Build(scene, sceneName);
        var shell = FirstGenerationShell.Build(scene, device, postProcessing, act, rotateLeft, rotateRight);
        device.menuManagement = shell.Menu;
        if (device is FirstGenerationCycle cycle)
        {
            cycle.greenScreen = shell.GreenScreen;
            cycle.redScreen = shell.RedScreen;
        }
        if (device is FirstGenerationFlashDevice flash) flash.greenScreen = shell.GreenScreen;
        return shell;
    }

    /// <summary>
    /// A whole scene of an <see cref="Animation"/>-style device: controller and display on one object, the model of
    /// <paramref name="style"/>, the backdrop showing the selected alien, and the shell.
    /// </summary>
    public static T BuildCycleScene<T>(Scene scene, string sceneName, VexlarStyle style) where T : Animation, new()
    {
        var controllers = scene.Create(sceneName + " Controllers");
        var display = controllers.AddComponent<DisplayAliens>();
        var device = controllers.AddComponent<T>();
        var rig = VexlarModelBuilder.Build(scene, device, display, style);
        rig.backdrop.selectedAlien = () => display.currentAlien;
        Assemble(scene, sceneName, device, rig.postProcessing);
        return device;
    }
}
