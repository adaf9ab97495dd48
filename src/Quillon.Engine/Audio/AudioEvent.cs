namespace Quillon.Engine;

/// <summary>A recorded play or stop: which clip, when (game seconds), how loud.</summary>
public readonly record struct AudioEvent(AudioEventKind Kind, string Clip, double Time, float Volume, bool Loop);
