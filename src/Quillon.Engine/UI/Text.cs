namespace Quillon.Engine;

/// <summary>A UI text: any Unicode letters (accents included) and line breaks, aligned in its rectangle.</summary>
public sealed class Text : Graphic
{
    public string Content { get; set; } = "";
    /// <summary>Height of a line in reference pixels.</summary>
    public float FontSize { get; set; } = 40f;
    public TextAnchor Alignment { get; set; } = TextAnchor.MiddleCenter;
    public bool Bold { get; set; }
    public Text() => RaycastTarget = false;
}
