namespace Quillon.Game.Tests.Devices.Aldren.Aldren;

/// <summary>One call of the scene's audio manager, as a test heard it.</summary>
internal readonly record struct SoundCall(double Time, string Op, string Name, bool Found);
