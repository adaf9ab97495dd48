namespace Quillon.Desktop.Rendering;

/// <summary>Engine colours as Raylib's 8-bit colours.</summary>
internal static class RaylibColor
{
    public static Raylib_cs.Color From(Quillon.Engine.Color c)
    {
        var (r, g, b, a) = c.ToBytes();
        return new Raylib_cs.Color(r, g, b, a);
    }
}
