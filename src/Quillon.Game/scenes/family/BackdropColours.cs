using Quillon.Engine;

namespace Quillon.Game.Scenes.Family;

/// <summary>The colours of a transformation backdrop: its energy from the bright centre out, its rays and halo, and its sparks.</summary>
public readonly record struct BackdropColours(Color Inner, Color Outer, Color Rays, Color Sparks);
