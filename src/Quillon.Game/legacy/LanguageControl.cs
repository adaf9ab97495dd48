/*
 * Replaces the menu's texts in place with one of two fixed translations. Each public method passes
 * its nine strings to SetTexts, which writes three single texts directly and six lists through
 * SetAll. No language is remembered here, so a later call overwrites an earlier one.
 */
using Quillon.Engine;

namespace Quillon.Game.Legacy;

/// <summary>Swaps the first-generation menu's texts to Spanish or Portuguese for this visit; English is the built text.</summary>
public sealed class LanguageControl : Behaviour
{
    /// <summary>The credit line the menu is built with.</summary>
    public const string EnglishCredit = "Quillon: a device simulator from the Quillon project";

    /// <summary>The heading of the device list.</summary>
    public Text VexlarSelection = null!;
    public List<Text> unlockVexlar = new();
    /// <summary>The three lines of each ad message.</summary>
    public List<Text> AdsMessage1 = new(), AdsMessage2 = new(), AdsMessage3 = new();
    public List<Text> backButtons = new();
    public List<Text> watchAdButtons = new();
    public Text credit = null!;
    public Text controls = null!;

    public void setTextSpanish() => SetTexts(
        "SELECCIONA UN VEXLAR",
        "Quillon: un simulador de dispositivos del proyecto Quillon",
        "DESBLOQUEAR ESTOS VEXLAR'S",
        "¡MIRA UN ANUNCIO PARA\nDESBLOQUEAR ESTOS VEXLAR'S!",
        "(REQUIERE INTERNET)",
        "(ESTO ME AYUDA A MEJORAR ESTA APP Y A CREAR NUEVAS)",
        "ATRÁS",
        "MIRAR UN\nANUNCIO",
        "CONTROLES:\nTOCA EL VEXLAR PARA INTERACTUAR,\nDESLIZA PARA CAMBIAR DE ALIEN");

    public void SetTextPortuguese() => SetTexts(
        "SELECIONE UM VEXLAR",
        "Quillon: um simulador de dispositivos do projeto Quillon",
        "DESBLOQUEIE ESTES VEXLAR'S",
        "ASSISTA A UM ANÚNCIO PARA\nDESBLOQUEAR ESSES VEXLAR!",
        "(INTERNET NECESSÁRIA)",
        "(ISSO ME AJUDA A MELHORAR ESTE APLICATIVO E A CRIAR NOVOS)",
        "RETORNAR",
        "VEJA UM\nANÚNCIO",
        "CONTROLES:\nTOQUE NO VEXLAR PARA INTERAGIR,\nDESLIZE PARA ESCOLHER ALIEN");

    /// <summary>
    /// The nine parameters are all strings matched by position, so swapping two still compiles and
    /// puts words in the wrong place; a new language must keep this order.
    /// </summary>
    private void SetTexts(string heading, string creditLine, string unlock, string ad1, string ad2, string ad3,
        string back, string watchAd, string controlsText)
    {
        // The single texts must be assigned: a null credit, for example, throws after the heading
        // is translated and before anything else is.
        VexlarSelection.Content = heading;
        credit.Content = creditLine;
        SetAll(unlockVexlar, unlock);
        // The lists are split by line, not by message: ad1 goes to every text in AdsMessage1.
        SetAll(AdsMessage1, ad1);
        SetAll(AdsMessage2, ad2);
        SetAll(AdsMessage3, ad3);
        SetAll(backButtons, back);
        SetAll(watchAdButtons, watchAd);
        controls.Content = controlsText;
    }

    private static void SetAll(List<Text> texts, string content)
    {
        // An empty list is simply skipped.
        foreach (var t in texts) t.Content = content;
    }
}
