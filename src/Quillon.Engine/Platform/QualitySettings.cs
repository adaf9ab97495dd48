namespace Quillon.Engine;

/// <summary>The graphics quality levels (names, current index); the renderer reads the level.</summary>
public sealed class QualitySettings
{
    private int _level = 2;

    /// <summary>Level names, lowest first; their count bounds <see cref="Level"/>.</summary>
    public IReadOnlyList<string> Names { get; init; } = new[] { "Low", "Medium", "High" };

    /// <summary>The current level index, clamped to the names; setting it directly raises no event.</summary>
    public int Level
    {
        get => _level;
        set => _level = Math.Clamp(value, 0, Names.Count - 1);
    }

    /// <summary>Raised with the new index by <see cref="SetQualityLevel"/>.</summary>
    public event Action<int>? Changed;

    /// <summary>Sets the level (clamped) and tells listeners.</summary>
    public void SetQualityLevel(int level)
    {
        Level = level;
        Changed?.Invoke(Level);
    }
}
