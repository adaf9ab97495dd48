namespace Quillon.Engine;

/// <summary>How an image shows its fill amount: not at all (drawn whole), along its width, along its height, or round a full turn.</summary>
public enum ImageFillMethod { None, Horizontal, Vertical, Radial360 }
