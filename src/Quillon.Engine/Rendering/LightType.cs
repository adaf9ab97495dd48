namespace Quillon.Engine;

public enum LightType { Directional, Point, Spot }
