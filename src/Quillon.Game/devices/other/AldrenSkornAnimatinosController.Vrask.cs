using Quillon.Engine;

namespace Quillon.Game.Devices.Other;

// The Vrask mode: while alien 10 is current, screen, alien background and flash lights take the Vrask colour,
// and the core, glow and particles their purple materials.
public sealed partial class AldrenSkornAnimatinosController
{
    /// <summary>Turns the Vrask look on (also when it is on already: the screen flashes into the Vrask colour again).</summary>
    public void EnableVraskMode()
    {
        vraskMode = true;
        shinyParts[1].SetActive(true);
        coreCylinder.SharedMaterial = purpleLightMat;
        aliensBackgroud.TweenColor(vraskColor, 0.5f);
        ColorScreenBackground(defaultColor, vraskColor, 0.5f, null, Ease.Flash);
        foreach (var l in flashLights) l.TweenColor(vraskColor, 0.5f);
        purpleShinyPart.Material.TweenFade(1, 0.5f).OnComplete(() => shinyParts[0].SetActive(false));
        backgroundParticlesRenderer.SharedMaterial = screenPurpleParticles;
    }

    /// <summary>Turns the Vrask look off (also when it is off already: the screen flashes back from the Vrask colour).</summary>
    public void DisableVraskMode()
    {
        vraskMode = false;
        shinyParts[0].SetActive(true);
        coreCylinder.SharedMaterial = greenLightMat;
        aliensBackgroud.TweenColor(defaultColor, 0.5f);
        ColorScreenBackground(vraskColor, defaultColor, 0.5f, null, Ease.Flash);
        foreach (var l in flashLights) l.TweenColor(defaultColor, 0.5f);
        purpleShinyPart.Material.TweenFade(0, 0.5f).OnComplete(() => shinyParts[1].SetActive(false));
        backgroundParticlesRenderer.SharedMaterial = screenGreenParticles;
    }
}
