using Quillon.Engine;

namespace Quillon.Game.Aliens;

/// <summary>Shows the selected alien's colour portrait (and its glow) each time the transformation backdrop is switched on.</summary>
public sealed class TransformationBackdrop : Behaviour
{
    /// <summary>The sprite renderer that shows the alien.</summary>
    public SpriteRenderer alien = null!;
    /// <summary>One portrait per alien, in selection order.</summary>
    public Sprite[] portraits = [];
    /// <summary>The glow behind the alien, or none.</summary>
    public SpriteRenderer? aura;
    /// <summary>One glow per alien, parallel to <see cref="portraits"/>.</summary>
    public Sprite[] auras = [];
    /// <summary>Finishes filling <see cref="portraits"/> and <see cref="auras"/> when they are drawn in the background; none when they are ready.</summary>
    public Task? artReady;
    /// <summary>Reads the selected alien's index (set by the scene that wires the display); index 0 without it.</summary>
    public Func<int>? selectedAlien;

    protected override void OnEnable()
    {
        artReady?.Wait();   // drawn long before the first transformation; waits only on a very slow machine
        if (alien == null || portraits.Length == 0) return;
        int i = selectedAlien?.Invoke() ?? 0;
        alien.Sprite = portraits[Wrap(i, portraits.Length)];
        if (aura != null && auras.Length > 0) aura.Sprite = auras[Wrap(i, auras.Length)];
    }

    private static int Wrap(int i, int n) => ((i % n) + n) % n;
}
