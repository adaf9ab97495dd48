namespace Quillon.Engine;

/// <summary>Why loading an advert failed.</summary>
public enum AdsLoadError
{ Unknown, Initialization, InternalError, InvalidArgument, NoFill, Timeout }
