namespace Quillon.Game.Audio;

/// <summary>Oscillator shapes.</summary>
public enum Wave { Sine, Triangle, Saw, Square }
