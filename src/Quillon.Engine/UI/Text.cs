namespace Quillon.Engine;

/// <summary>A UI text: any Unicode letters (accents included) and line breaks, aligned in its rectangle.</summary>
public sealed class Text : Graphic
{
    /// <summary>The text shown; line breaks in it start new lines.</summary>
    public string Content { get; set; } = "";
    /// <summary>Height of a line in reference pixels.</summary>
    public float FontSize { get; set; } = 40f;
    /// <summary>Where the lines sit in the rectangle.</summary>
    public TextAnchor Alignment { get; set; } = TextAnchor.MiddleCenter;
    public bool Bold { get; set; }
    /// <summary>Breaks lines at spaces to stay inside the rectangle's width (line breaks in the content always break).</summary>
    public bool Wrap { get; set; } = true;
    /// <summary>A text that lets the pointer through to the control under it.</summary>
    public Text() => RaycastTarget = false;
}
