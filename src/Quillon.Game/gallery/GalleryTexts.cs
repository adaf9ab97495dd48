using Quillon.Game.Shell;

namespace Quillon.Game.Gallery;

/// <summary>The gallery's own texts in the shell's three languages.</summary>
public static class GalleryTexts
{
    /// <summary>The menu's help on the gallery's controls, in place of a device scene's.</summary>
    public static readonly ShellText Controls = new("Gallery controls:\nSwipe to switch alien, drag to turn it.\nTap for the hologram.",
        "Desliza para cambiar Alien\nArrastra para girarlo\nToca para ver el holograma",
        "Deslize para mudar de Alien\nArraste para girá-lo\nToque para ver o holograma");
    public static readonly ShellText Hologram = new("Hologram", "Holograma", "Holograma");
    public static readonly ShellText OnTheseDevices = new("On these devices", "En estos relojes", "Nestes relógios");
}
