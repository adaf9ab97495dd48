using Quillon.Engine;

namespace Quillon.Game.Devices.Other.AldrenSkorn;

// The Vrask mode: while alien 10 is current, screen, alien background and flash lights take the Vrask colour,
// and the core, glow and particles their purple materials.
public sealed partial class AldrenSkornAnimatinosController
{
    /// <summary>Turns the Vrask look on (also when it is on already: the screen flashes into the Vrask colour again).</summary>
    public void EnableVraskMode() => SetVraskMode(true);

    /// <summary>Turns the Vrask look off (also when it is off already: the screen flashes back from the Vrask colour).</summary>
    public void DisableVraskMode() => SetVraskMode(false);

    // Both ways run the same steps: the mode's glow on, core material, colours over half a second (the screen
    // jumping to the other colour first), the purple glow fading, which hides the other glow, and the particles.
    private void SetVraskMode(bool on)
    {
        vraskMode = on;
        var (shown, hidden) = on ? (shinyParts[1], shinyParts[0]) : (shinyParts[0], shinyParts[1]);
        var (from, to) = on ? (defaultColor, vraskColor) : (vraskColor, defaultColor);
        shown.SetActive(true);
        coreCylinder.SharedMaterial = on ? purpleLightMat : greenLightMat;
        aliensBackgroud.TweenColor(to, 0.5f);
        ColorScreenBackground(from, to, 0.5f, null, Ease.Flash);
        foreach (var l in flashLights) l.TweenColor(to, 0.5f);
        purpleShinyPart.Material.TweenFade(on ? 1 : 0, 0.5f).OnComplete(() => hidden.SetActive(false));
        backgroundParticlesRenderer.SharedMaterial = on ? screenPurpleParticles : screenGreenParticles;
    }
}
