namespace Quillon.Engine;

/// <summary>How a light shines: from one direction everywhere, from a point, or in a cone.</summary>
public enum LightType { Directional, Point, Spot }
