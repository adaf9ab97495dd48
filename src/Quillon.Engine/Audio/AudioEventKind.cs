namespace Quillon.Engine;

/// <summary>What a recorded audio event was.</summary>
public enum AudioEventKind { Play, Stop }
