namespace Quillon.Game.Shell;

/// <summary>The quality dropdown and the post-processing toggle of a current-generation scene.</summary>
public sealed class QualityController : QualityPanel
{
}
