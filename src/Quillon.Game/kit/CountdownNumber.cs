using Quillon.Engine;

namespace Quillon.Game.Kit;

/// <summary>Writes the seconds a count-down has left into its text every frame (the device keeps the count).</summary>
public sealed class CountdownNumber : Behaviour
{
    public Text text = null!;
    /// <summary>Reads the count; none leaves the text as it is.</summary>
    public Func<int>? seconds;

    protected override void Update()
    {
        if (text != null && seconds != null) text.Content = Math.Max(0, seconds()).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
