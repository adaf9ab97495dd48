namespace Quillon.Desktop.Rendering.Ui;

/// <summary>The characters every atlas holds: Latin-1 and Latin Extended-A, plus common typographic marks.</summary>
public static class FontGlyphs
{
    /// <summary>The code points, ascending, as the font loader takes them.</summary>
    public static readonly int[] Codepoints = Build();

    private static int[] Build()
    {
        var list = new List<int>();
        for (int c = 32; c <= 126; c++) list.Add(c);
        for (int c = 0xA0; c <= 0x17F; c++) list.Add(c);
        list.AddRange(new[] { 0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2122, 0x2190, 0x2192, 0x2713 });
        return list.ToArray();
    }
}
