namespace Quillon.Engine;

/// <summary>Which frame a rotation by angles is expressed in.</summary>
public enum Space { Self, World }
