/*
 * Holds the age gate's wording as fixed translations, which CoppaScene turns into labels by
 * calling In with the stored language code while it builds the card.
 */
using Quillon.Game.Shell;

namespace Quillon.Game.Flow.AgeGate;

/// <summary>The age gate's texts in the shell's three languages; the gate speaks the stored language, English at first.</summary>
public static class AgeGateTexts
{
    /// <summary>
    /// The three arguments are positional: English, Spanish, Portuguese. Swapping two would still
    /// compile and show the wrong language.
    /// </summary>
    public static readonly ShellText Title = new("Hello there!", "¡Hola!", "Olá!");
    public static readonly ShellText Question = new("When is your birthday?", "¿Cuándo es tu cumpleaños?", "Quando é o seu aniversário?");
    public static readonly ShellText Why = new("We ask only once, to pick the right kind of adverts for you.",
        "Solo lo preguntamos una vez, para elegir los anuncios adecuados para ti.",
        "Só perguntamos uma vez, para escolher os anúncios certos para você.");
    /// <summary>
    /// Day, Month and Year are only the headings above the dropdowns; the options below them stay
    /// plain digits, so translating these cannot affect how the date is read.
    /// </summary>
    public static readonly ShellText Day = new("Day", "Día", "Dia");
    public static readonly ShellText Month = new("Month", "Mes", "Mês");
    public static readonly ShellText Year = new("Year", "Año", "Ano");
    public static readonly ShellText Continue = new("Continue", "Continuar", "Continuar");
    public static readonly ShellText KeyboardHint = new("Keys: Tab to move, arrows to change, Enter to go on.",
        "Teclas: Tab para moverte, flechas para cambiar, Intro para seguir.",
        "Teclas: Tab para mover, setas para mudar, Enter para seguir.");
}
