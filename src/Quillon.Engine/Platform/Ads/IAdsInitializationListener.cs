namespace Quillon.Engine;

/// <summary>Hears how an advertising-service initialization ended.</summary>
public interface IAdsInitializationListener
{
    void OnInitializationComplete();
    void OnInitializationFailed(AdsInitializationError error, string message);
}
