using Quillon.Game.Aliens;
using Quillon.Game.Devices.Other.Fenwar;

namespace Quillon.Game.Gallery;

/// <summary>The current devices whose ring selects aliens, in the order the gallery lists them (those holding fewer last).</summary>
public static class GalleryDevices
{
    /// <summary>Every device the gallery can send the player to.</summary>
    public static IReadOnlyList<GalleryDevice> All { get; } = new GalleryDevice[]
    {
        new("Aldren", "Aldren", AlienArt.Count, AlienPreselect.Screen),
        new("Marrowen", "Marrowen", AlienArt.Count, AlienPreselect.Screen),
        new("MarrowenBrakk", "Marrowen Brakk", AlienArt.Count, AlienPreselect.Screen),
        new("Contralar", "Contralar", AlienArt.Count, AlienPreselect.Screen),
        new("Supralar", "Supralar", AlienArt.Count, AlienPreselect.Models),
        new("Tavrin", "Tavrin", AlienArt.Count, AlienPreselect.Models),
        new("Corvasine", "Corvasine", AlienArt.Count, AlienPreselect.Models),
        new("AldrenSkorn", "Aldren Skorn", AlienArt.Count, AlienPreselect.SlidingScreen),
        new("TavrinQorra", "Tavrin Qorra", AlienArt.Count, AlienPreselect.Models),
        new("Predalar", "Predalar", AlienArt.Count, AlienPreselect.Models),
        // Its wheel holds one icon a stop and keeps no index of its own, so it opens as it always starts.
        new("Fenwar", "Fenwar", (int)(360f / FenwarDisplayAliensController.StopAngle), null),
    };

    /// <summary>The devices whose ring can select roster alien <paramref name="alien"/>.</summary>
    public static IEnumerable<GalleryDevice> Holding(int alien) => All.Where(d => d.Holds(alien));

    /// <summary>The device of scene <paramref name="sceneName"/>, or null.</summary>
    public static GalleryDevice? Of(string sceneName) => All.FirstOrDefault(d => d.SceneName == sceneName);
}
