using Quillon.Game.Shell;

namespace Quillon.Game.Legacy;

/// <summary>The first-generation quality panel: the same as the current scenes' one.</summary>
public sealed class QualitySelector : QualityPanel
{
}
