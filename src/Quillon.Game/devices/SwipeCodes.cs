namespace Quillon.Game.Devices;

/// <summary>The swipe-code buffer every device keeps: the last six turns as "L" and "R", oldest first.</summary>
public static class SwipeCodes
{
    /// <summary>How many turns a code holds.</summary>
    public const int Length = 6;

    /// <summary>The buffer after one more turn: the oldest letter drops once six are held.</summary>
    public static string Append(string buffer, string letter) =>
        (buffer.Length > Length - 1 ? buffer[1..] : buffer) + letter;
}
