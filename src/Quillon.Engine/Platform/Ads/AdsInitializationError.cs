namespace Quillon.Engine;

/// <summary>Why an initialization failed.</summary>
public enum AdsInitializationError
{ Unknown, InternalError, InvalidArgument, AdBlockerDetected }
