namespace Quillon.Engine;

/// <summary>How a sprite relates to sprite masks.</summary>
public enum SpriteMaskInteraction { None, VisibleInsideMask, VisibleOutsideMask }
