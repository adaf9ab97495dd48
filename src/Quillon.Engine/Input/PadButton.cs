namespace Quillon.Engine;

/// <summary>The gamepad buttons the game reads, by position (south is A on most pads, cross on others).</summary>
public enum PadButton { South, East, West, North, DpadLeft, DpadRight, DpadUp, DpadDown, LeftShoulder, RightShoulder, Start, Select }
