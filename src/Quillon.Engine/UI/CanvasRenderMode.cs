namespace Quillon.Engine;

/// <summary>Where a canvas is drawn: over the screen, or standing in the world.</summary>
public enum CanvasRenderMode { ScreenSpaceOverlay, WorldSpace }
