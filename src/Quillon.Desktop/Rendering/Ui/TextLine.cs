namespace Quillon.Desktop.Rendering.Ui;

/// <summary>One laid-out line of a text: a slice of its characters and how wide they draw.</summary>
public readonly record struct TextLine(int Start, int Length, float Width);
