namespace Quillon.Engine;

/// <summary>What a camera clears before it draws: colour and depth, depth alone, or nothing.</summary>
public enum CameraClearFlags { SolidColor, DepthOnly, Nothing }
