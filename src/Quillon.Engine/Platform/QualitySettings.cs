namespace Quillon.Engine;

/// <summary>The graphics quality levels (names, current index); the renderer reads the level.</summary>
public sealed class QualitySettings
{
    private int _level = 2;

    public IReadOnlyList<string> Names { get; init; } = new[] { "Low", "Medium", "High" };

    public int Level
    {
        get => _level;
        set => _level = Math.Clamp(value, 0, Names.Count - 1);
    }

    public event Action<int>? Changed;

    public void SetQualityLevel(int level)
    {
        Level = level;
        Changed?.Invoke(Level);
    }
}
