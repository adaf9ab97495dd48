using Quillon.Engine;

namespace Quillon.Game.Devices.Aldren.Marrowen;

// The enhanced form: the backdrop sinks, particles rise and a glow swells until a flash reveals the new backdrop.
public sealed partial class MarrowenAnimationsController
{
    private void ZornEnhancedAnim()
    {
        transformationSceneBg?.TweenLocalMoveY(-1, 1);
        PlaySound("Enhanced");
        zornEnhancedParticles.Play();
        zornEnhancedLight.TweenIntensity(100, 2).SetEase(Ease.InQuart).OnComplete(StartZornEnhancedFlash);
    }

    private void StartZornEnhancedFlash()
    {
        PlaySound("Transform");
        FlashScreen(zornEnhancedFlashColor, 0, 1, 0.5f, Ease.Flash, EndZornEnhancedFlash);
    }

    private void EndZornEnhancedFlash()
    {
        zornEnhancedTransformationBackground?.SetActive(true);
        zornEnhancedLight.Intensity = 0;
        FlashScreen(zornEnhancedFlashColor, 1, 0, 0.5f, Ease.Flash, zornEnhancedParticles.Stop);
        zornEnhancedLight.TweenIntensity(0, 0.5f).OnComplete(Release);
    }
}
