namespace Quillon.Engine;

/// <summary>Why showing an advert failed.</summary>
public enum AdsShowError
{ Unknown, NotInitialized, NotReady, VideoPlayerError, InvalidArgument, NoConnection, AlreadyShowing, InternalError }
