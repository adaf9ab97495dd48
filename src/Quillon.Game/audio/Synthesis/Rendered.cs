namespace Quillon.Game.Audio;

/// <summary>Finished interleaved samples at the synthesis rate.</summary>
public readonly record struct Rendered(float[] Samples, int Channels = 1);
