using Quillon.Engine;

namespace Quillon.Game.Shell;

/// <summary>How a button of a one-of-several choice looks: its plate and label, chosen or not.</summary>
public sealed record ChoiceColors(Color Plate, Color Label, Color ChosenPlate, Color ChosenLabel);
