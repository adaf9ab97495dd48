namespace Quillon.Game.Flow;

/// <summary>Names of the scenes the start-up flow loads.</summary>
public static class SceneNames
{
    /// <summary>The scene the program opens at (build index 0).</summary>
    public const string BrandLogo = "BrandLogo";

    /// <summary>The age gate (build index 1).</summary>
    public const string COPPAScreen = "COPPAScreen";

    /// <summary>The default device scene.</summary>
    public const string Aldren = "Aldren";

    /// <summary>True for the logo and the gate: the scenes before any device scene.</summary>
    public static bool IsStartUp(string name) => name is BrandLogo or COPPAScreen;
}
