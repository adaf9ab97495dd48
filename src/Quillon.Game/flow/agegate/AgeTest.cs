namespace Quillon.Game.Flow.AgeGate;

/// <summary>The age rule of the gate: a user whose 13th birthday is on or before today is an adult.</summary>
public static class AgeTest
{
    /// <summary>True when the birth date makes the user younger than 13 on <paramref name="today"/>.
    /// The date is not validated: a day beyond the month's end compares as a plain number.</summary>
    public static bool IsMinor(DateTime today, int day, int month, int year)
    {
        int y = today.Year - year;
        if (y >= 14) return false;
        if (y <= 12) return true;
        if (today.Month < month) return true;
        if (today.Month > month) return false;
        return today.Day < day;
    }
}
