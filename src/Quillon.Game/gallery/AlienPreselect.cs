using Quillon.Engine;
using Quillon.Game.Devices.Aldren;
using Quillon.Game.Devices.Other;
using Quillon.Game.Devices.Other.AldrenSkorn;
using Quillon.Game.Devices.Supralar;
using Quillon.Game.Kit;

namespace Quillon.Game.Gallery;

/// <summary>
/// Selects a roster alien in a device scene that has just loaded, before its behaviours start, as if the scene had
/// been built with that alien as the starting one: the same objects active, the same index, nothing animated.
/// </summary>
public static class AlienPreselect
{
    /// <summary>An Aldren-family screen: one silhouette per alien, in roster order, only the selected one active.</summary>
    public static void Screen(Scene scene, int alien)
    {
        if (scene.FindObjectOfType<AldrenDisplayAliensController>(includeInactive: true) is not { } d) return;
        if ((uint)alien >= (uint)d.aliensImages.Length) return;
        d.displayingAlien?.SetActive(false);
        d.currentAlienIndex = alien;
        d.displayingAlien = d.aliensImages[alien];
        d.displayingAlien.SetActive(true);
    }

    /// <summary>A display of one model per alien: the floating ones in their own selection order, the projectors in roster order.</summary>
    public static void Models(Scene scene, int alien)
    {
        if (scene.FindObjectOfType<HologramDisplayController>(includeInactive: true) is not { } d) return;
        int place = d is FloatingAliensDisplay ? Array.IndexOf(FloatingAliensKit.SelectionOrder(), alien) : alien;
        if ((uint)place >= (uint)d.aliensModels.Length) return;
        // The starting model's active state carries over: hidden until shown on a floating display, shown on a projector.
        bool shown = d.currentAlien != null && d.currentAlien.ActiveSelf;
        d.currentAlien?.SetActive(false);
        d.currentAlienIndex = place;
        d.currentAlien = d.aliensModels[place];
        d.currentAlien.SetActive(shown);
    }

    /// <summary>AldrenSkorn's sliding silhouettes: the selected one in the window, the starting one waiting at the side.</summary>
    public static void SlidingScreen(Scene scene, int alien)
    {
        if (scene.FindObjectOfType<AldrenSkornDisplayAliensController>(includeInactive: true) is not { } d) return;
        int n = d.aliensTransform.Length;
        if ((uint)alien >= (uint)n || (uint)d.currentAlienIndex >= (uint)n || d.aliensRefPos.Length < 3) return;
        MoveTo(d.aliensTransform[d.currentAlienIndex], d.aliensRefPos[2]);
        MoveTo(d.aliensTransform[alien], d.aliensRefPos[1]);
        d.currentAlienIndex = alien;
    }

    private static void MoveTo(Transform silhouette, Transform mark)
    {
        var at = mark.Position;
        silhouette.Position = silhouette.Position with { X = at.X, Y = at.Y };
    }
}
