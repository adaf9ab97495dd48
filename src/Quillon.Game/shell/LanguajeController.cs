using Quillon.Engine;

namespace Quillon.Game.Shell;

/// <summary>Swaps the menu's fixed texts to Spanish or Portuguese for this scene only; English is the built text.</summary>
public sealed class LanguajeController : Behaviour
{
    public Text controls = null!;
    public Text selectWatch = null!;
    public Text SelectQuality = null!;
    public Text effects = null!;
    public Text moreApps = null!;
    public Text alsoTry = null!;
    public Text zornLabMesssage = null!;
    public Text watchAdMessage = null!;
    public Text requiresInternet = null!;
    public Text thisHelps = null!;
    public Text watchAnAd = null!;
    public Text backAd = null!;
    public Text? reduceFlashing;
    public Text? volume;
    public Text? mute;
    public Text? keepPlaying;

    public void SetSpanish()
    {
        SetTexts("Toca el reloj para interactuar\nDesliza para cambiar Alien", "Selecciona un reloj", "Elige la calidad");
        SetComfortTexts("Reducir destellos", "Volumen", "Silencio", "Seguir sonando en segundo plano");
    }

    public void SetPortugese()
    {
        SetTexts("Toque no relógio para interagir\nDeslize para mudar de Alien", "Selecione o relógio", "Selecione a qualidade");
        SetComfortTexts("Reduzir flashes", "Volume", "Sem som", "Continuar tocando em segundo plano");
    }

    // The comfort settings came later than the other labels and have their own translations.
    private void SetComfortTexts(string reduceFlashingText, string volumeText, string muteText, string keepPlayingText)
    {
        if (keepPlaying != null) keepPlaying.Content = keepPlayingText;
        if (reduceFlashing != null) reduceFlashing.Content = reduceFlashingText;
        if (volume != null) volume.Content = volumeText;
        if (mute != null) mute.Content = muteText;
    }

    private void SetTexts(string controlsText, string selectWatchText, string selectQualityText)
    {
        controls.Content = controlsText;
        selectWatch.Content = selectWatchText;
        SelectQuality.Content = selectQualityText;
        // The other labels have no translation; they are emptied rather than left in English.
        foreach (var t in new[] { effects, moreApps, alsoTry, zornLabMesssage, watchAdMessage, requiresInternet, thisHelps, watchAnAd, backAd })
            t.Content = "";
    }
}
