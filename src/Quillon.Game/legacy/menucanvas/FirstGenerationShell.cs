using Quillon.Engine;
using Quillon.Game.Flow;
using Quillon.Game.Shell;

namespace Quillon.Game.Legacy.MenuCanvas;

/// <summary>
/// The shell every first-generation scene carries: one "Shell" object with the menu, device selection, ad
/// messages, language and quality behaviours and the tap, swipe and keyboard input; its canvas with the menu,
/// the flash overlays and the ending fade.
/// </summary>
public sealed class FirstGenerationShell
{
    private FirstGenerationShell() { }

    public GameObject Shell { get; private init; } = null!;
    public MenuManagement Menu { get; private init; } = null!;
    public VexlarSelection Selection { get; private init; } = null!;
    public EnableAdMessage AdMessages { get; private init; } = null!;
    public LanguageControl Language { get; private init; } = null!;
    public QualitySelector Quality { get; private init; } = null!;
    public TapInput Tap { get; private init; } = null!;
    public SwipeInput Swipe { get; private init; } = null!;
    public KeyboardInput Keyboard { get; private init; } = null!;
    /// <summary>The full-screen green and red flash overlays, transparent at rest.</summary>
    public Image GreenScreen { get; private set; } = null!;
    public Image RedScreen { get; private set; } = null!;
    /// <summary>The menu's device buttons by scene name.</summary>
    public IReadOnlyDictionary<string, Button> DeviceButtons { get; private set; } = null!;
    public GameObject Canvas { get; private set; } = null!;

    /// <summary>Builds the shell into <paramref name="scene"/> and binds its input to <paramref name="device"/>'s
    /// <c>act</c>, <c>rotateLeft</c> and <c>rotateRight</c> (or the names a device spells otherwise); <paramref name="postProcessing"/> is what the quality panel switches.</summary>
    public static FirstGenerationShell Build(Scene scene, Behaviour device, GameObject postProcessing,
        string act = "act", string? rotateLeft = "rotateLeft", string? rotateRight = "rotateRight")
    {
        var shell = scene.Create("Shell");
        var rig = new FirstGenerationShell
        {
            Shell = shell,
            Menu = shell.AddComponent<MenuManagement>(),
            Selection = shell.AddComponent<VexlarSelection>(),
            AdMessages = shell.AddComponent<EnableAdMessage>(),
            Language = shell.AddComponent<LanguageControl>(),
            Quality = shell.AddComponent<QualitySelector>(),
            Tap = shell.AddComponent<TapInput>(),
            Swipe = shell.AddComponent<SwipeInput>(),
            Keyboard = shell.AddComponent<KeyboardInput>(),
        };
        shell.AddComponent<SwipeDetector>();
        // The player's comfort settings (reduced flashing, volume, mute, the mute key) hold in every scene.
        shell.AddComponent<PlayerSettingsController>();
        // The swipe source: finished swipes only, so a drag turns the ring once. Its own lists stay empty.
        shell.AddComponent<TouchInputController>().detectSwipeOnlyAfterRelease = true;
        rig.BindInput(device, act, rotateLeft, rotateRight);
        rig.Quality.postProcessingObj = postProcessing;

        var ui = new FirstGenerationCanvasBuilder(scene, rig.Menu, rig.Selection, rig.AdMessages, rig.Language, rig.Quality);
        rig.Canvas = ui.Build();
        rig.GreenScreen = ui.GreenScreen;
        rig.RedScreen = ui.RedScreen;
        rig.DeviceButtons = ui.DeviceButtons;
        return rig;
    }

    // Bound by name, as an editor would: the input behaviours never hold a typed device.
    private void BindInput(Behaviour device, string act, string? rotateLeft, string? rotateRight)
    {
        Tap.ActFunction.Add(device, act);
        Keyboard.ActFunction.Add(device, act);
        foreach (var (left, right) in new[] { (Swipe.rotateLeftFunciton, Swipe.rotateRightFunciton), (Keyboard.rotateLeftFunciton, Keyboard.rotateRightFunciton) })
        {
            // A device without swipes (none named) leaves the swipe lists empty.
            if (rotateLeft != null) left.Add(device, rotateLeft);
            if (rotateRight != null) right.Add(device, rotateRight);
        }
    }
}
