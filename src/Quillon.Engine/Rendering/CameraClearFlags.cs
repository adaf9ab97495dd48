namespace Quillon.Engine;

public enum CameraClearFlags { SolidColor, DepthOnly, Nothing }
