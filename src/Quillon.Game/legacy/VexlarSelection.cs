using Quillon.Engine;
using Quillon.Game.Flow;

namespace Quillon.Game.Legacy;

/// <summary>The device-selection buttons of the first-generation menu: each loads one scene behind the ending fade.</summary>
public sealed class VexlarSelection : Behaviour
{
    /// <summary>Inactive at start; carries an <see cref="EndingTransition"/>.</summary>
    public GameObject endingTransition = null!;

    /// <summary>The scenes the buttons open, in button order; each has an operation of the same name.</summary>
    public static readonly IReadOnlyList<string> SceneNames =
    [
        "Orvel", "Kethra", "Halvane", "Vexmund", "Lissara", "Torvik", "UmbrelVexlar", "UmbrelSupralar",
        "UmbrelSupralar2", "Grimsel", "Ascel", "Tavrin", "Boostar", "Contralar", "ElderOrvel", "Duolar",
    ];

    public void Orvel() => Load("Orvel");
    public void Kethra() => Load("Kethra");
    public void Halvane() => Load("Halvane");
    public void Vexmund() => Load("Vexmund");
    public void Lissara() => Load("Lissara");
    public void Torvik() => Load("Torvik");
    public void UmbrelVexlar() => Load("UmbrelVexlar");
    public void UmbrelSupralar() => Load("UmbrelSupralar");
    public void UmbrelSupralar2() => Load("UmbrelSupralar2");
    public void Grimsel() => Load("Grimsel");
    public void Ascel() => Load("Ascel");
    public void Tavrin() => Load("Tavrin");
    public void Boostar() => Load("Boostar");
    public void Contralar() => Load("Contralar");
    public void ElderOrvel() => Load("ElderOrvel");
    public void Duolar() => Load("Duolar");

    private void Load(string scene) => MenuManagement.FadeTo(endingTransition, scene);
}
