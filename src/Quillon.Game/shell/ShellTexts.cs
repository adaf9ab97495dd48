/*
 * Holds the shell's wording as ShellText records, which LanguajeController resolves to the current
 * language through Bind, Say and Apply. The three constructor arguments are positional, in the
 * order English, Spanish, Portuguese, and all are strings, so a swapped pair compiles and shows up
 * only on screen. QualityNames is looked up by the dropdown's original English option, matched
 * exactly and with case; an option without an entry keeps its English name. Texts with a {0} pass
 * through string.Format in MenuController.Note.
 */
namespace Quillon.Game.Shell;

/// <summary>Every fixed text of the device scenes' menu, settings, advert and more-apps panels, and of the shell's notices.</summary>
public static class ShellTexts
{
    /// <summary>
    /// The English wording lives in FreeCameraController and the two translations here, so a change
    /// to one has to be carried to the other by hand. This is the default controlsHelp of
    /// LanguajeController, which a scene may replace with its own.
    /// </summary>
    public static readonly ShellText Controls = new(FreeCameraController.WatchControlsText,
        "Toca el reloj para interactuar\nDesliza para cambiar Alien", "Toque no relógio para interagir\nDeslize para mudar de Alien");
    /// <summary>
    /// LanguajeController.Apply shows this instead of the scene's controlsHelp while freeCameraMode
    /// is true; a scene without a free camera counts as off. Its English wording also comes from
    /// FreeCameraController.
    /// </summary>
    public static readonly ShellText FreeCameraControls = new(FreeCameraController.FreeCameraControlsText,
        "Cámara libre:\nArrastra para girar, rueda para acercar.\nR vuelve a la vista inicial.",
        "Câmera livre:\nArraste para girar, roda para aproximar.\nR volta à vista inicial.");
    public static readonly ShellText SelectWatch = new("Select a watch", "Selecciona un reloj", "Selecione o relógio");
    public static readonly ShellText SelectQuality = new("Select quality", "Elige la calidad", "Selecione a qualidade");
    public static readonly ShellText Settings = new("Settings", "Ajustes", "Configurações");
    public static readonly ShellText Language = new("Language", "Idioma", "Idioma");
    public static readonly ShellText Effects = new("Effects (bloom and vignette)", "Efectos (resplandor y viñeta)", "Efeitos (brilho e vinheta)");
    public static readonly ShellText ReduceFlashing = new("Reduce flashing", "Reducir destellos", "Reduzir flashes");
    public static readonly ShellText Volume = new("Volume", "Volumen", "Volume");
    public static readonly ShellText Mute = new("Mute", "Silencio", "Sem som");
    public static readonly ShellText ShowNames = new("Show names", "Mostrar nombres", "Mostrar nomes");
    public static readonly ShellText KeepPlaying = new("Keep playing in the background", "Seguir sonando en segundo plano", "Continuar tocando em segundo plano");
    public static readonly ShellText MoreApps = new("More apps", "Más apps", "Mais apps");
    public static readonly ShellText ComingSoon = new("coming soon", "muy pronto", "em breve");
    public static readonly ShellText WatchAnAd = new("Watch an ad", "Ver un anuncio", "Ver um anúncio");
    public static readonly ShellText AlsoTry = new("Also try", "Prueba también", "Experimente também");
    public static readonly ShellText ZornLab = new("Zorn Lab: mix alien DNA and build a hero of your own.\nComing soon from the Quillon makers.",
        "Zorn Lab: mezcla ADN alienígena y crea tu propio héroe.\nMuy pronto, de los creadores de Quillon.",
        "Zorn Lab: misture DNA alienígena e crie o seu próprio herói.\nEm breve, dos criadores do Quillon.");
    public static readonly ShellText WatchAdMessage = new("Watch a short video\nto unlock this watch for good",
        "Mira un vídeo corto\npara desbloquear este reloj para siempre", "Veja um vídeo curto\npara desbloquear este relógio de vez");
    /// <summary>
    /// The advert's length is spelled out in words in each language, so a different length means
    /// editing all three strings.
    /// </summary>
    public static readonly ShellText LocalAdverts = new("The advert is a five-second card made by Quillon: no internet, nothing tracked",
        "El anuncio es una tarjeta de cinco segundos de Quillon: sin internet, sin rastreo",
        "O anúncio é um cartão de cinco segundos do Quillon: sem internet, sem rastreio");
    public static readonly ShellText ThisHelps = new("Adverts help keep Quillon free. Thank you!",
        "Los anuncios mantienen Quillon gratis. ¡Gracias!", "Os anúncios mantêm o Quillon grátis. Obrigado!");
    public static readonly ShellText Back = new("Back", "Volver", "Voltar");
    public static readonly ShellText SavingScreenshot = new("Saving screenshot…", "Guardando captura…", "Salvando captura…");
    /// <summary>
    /// {0} receives the folder of the saved picture, not its file name: a result of Quillon/a.png
    /// reads "Screenshot saved in Quillon". Note passes a single argument, so a {1} in any language
    /// would throw a FormatException.
    /// </summary>
    public static readonly ShellText SavedTo = new("Screenshot saved in {0}", "Captura guardada en {0}", "Captura salva em {0}");
    /// <summary>
    /// Goes through the same formatting with an empty argument, which is ignored because there is
    /// no placeholder; a literal brace here would still have to be doubled.
    /// </summary>
    public static readonly ShellText NotSaved = new("The screenshot could not be saved", "No se pudo guardar la captura", "Não foi possível salvar a captura");
    /// <summary>
    /// {0} receives the device's title from its strip entry, and the note appears only when
    /// lockToDisable is a valid lock index.
    /// </summary>
    public static readonly ShellText Unlocked = new("{0} unlocked", "{0} desbloqueado", "{0} desbloqueado");
    public static readonly ShellText FlashingNotice = new("This game has flashing lights. Reduce flashing:",
        "Este juego tiene luces destellantes. Reducir destellos:", "Este jogo tem luzes piscantes. Reduzir flashes:");

    /// <summary>The quality levels' option names, by their English names.</summary>
    public static readonly IReadOnlyDictionary<string, ShellText> QualityNames = new Dictionary<string, ShellText>
    {
        ["Low"] = new("Low", "Baja", "Baixa"),
        ["Medium"] = new("Medium", "Media", "Média"),
        ["High"] = new("High", "Alta", "Alta"),
    };
}
