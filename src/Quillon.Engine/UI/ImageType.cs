namespace Quillon.Engine;

/// <summary>How an image's picture covers its rectangle: stretched whole, or nine-sliced with fixed corners.</summary>
public enum ImageType { Simple, Sliced }
