namespace Quillon.Engine;

public enum CanvasRenderMode { ScreenSpaceOverlay, WorldSpace }
