using Quillon.Engine;

namespace Quillon.Game.Shell;

/// <summary>Switches the scene's post-processing by the quality level in force when the scene starts.</summary>
public sealed class SetQualityAtStart : Behaviour
{
    /// <summary>The first-generation quality panel; kept for scene data, not read.</summary>
    public Behaviour? scrQualitySelector;
    public GameObject postProcessingGO = null!;

    protected override void Start()
    {
        switch (World.Platform.Quality.Level)
        {
            case 1: postProcessingGO.SetActive(false); break;
            case 2 or 3: postProcessingGO.SetActive(true); break;
        }
    }
}
