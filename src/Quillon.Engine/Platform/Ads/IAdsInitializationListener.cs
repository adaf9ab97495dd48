namespace Quillon.Engine;

/// <summary>Hears how an advertising-service initialization ended.</summary>
public interface IAdsInitializationListener
{
    void OnInitializationComplete();
    /// <summary>Initialization failed; <paramref name="message"/> says why, for the log.</summary>
    void OnInitializationFailed(AdsInitializationError error, string message);
}
