using Quillon.Engine;

namespace Quillon.Game.Scenes.Art;

/// <summary>Shows the selected alien's colour portrait each time the transformation backdrop is switched on.</summary>
public sealed class TransformationBackdrop : Behaviour
{
    /// <summary>The sprite renderer that shows the alien.</summary>
    public SpriteRenderer alien = null!;
    /// <summary>One portrait per alien, in selection order.</summary>
    public Sprite[] portraits = [];
    /// <summary>Reads the selected alien's index (set by the scene that wires the display); index 0 without it.</summary>
    public Func<int>? selectedAlien;

    protected override void OnEnable()
    {
        if (alien == null || portraits.Length == 0) return;
        int i = selectedAlien?.Invoke() ?? 0;
        alien.Sprite = portraits[((i % portraits.Length) + portraits.Length) % portraits.Length];
    }
}
