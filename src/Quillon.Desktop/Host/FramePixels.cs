namespace Quillon.Desktop.Host;

/// <summary>A drawn frame read back: RGBA bytes, top row first.</summary>
public sealed record FramePixels(byte[] Rgba, int Width, int Height);
