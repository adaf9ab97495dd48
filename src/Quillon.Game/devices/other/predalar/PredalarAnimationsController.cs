using Quillon.Engine;

namespace Quillon.Game.Devices.Other.Predalar;

/// <summary>
/// The Predalar device: no moving parts of its own. A tap closes the camera in and flickers the hologram on,
/// swipes flicker it over to the previous or next alien, a second tap transforms behind the green flash and a
/// third flashes back to the resting view.
/// </summary>
public sealed class PredalarAnimationsController : GreenScreenDeviceController
{
    /// <summary>The hologram display on the same object, found at start.</summary>
    public PredalarDisplayAliensController predalarDisplayAliensController = null!;

    protected override void Start()
    {
        predalarDisplayAliensController = GameObject.GetComponent<PredalarDisplayAliensController>()!;
        transformationScene.SetActive(false);
        watchStatus = "normal";
        CameraIntro();
    }

    protected override Action? ActStep(string status) => status switch
    {
        "normal" => Advance(CameraZoom, "activated"),
        "activated" => Advance(StartTransformFlash, "transformed"),
        "transformed" => Advance(() => StartTimeOutFlash("Untransform", 0.2f), "normal"),
        _ => null,
    };

    protected override Action? RotateLeftStep(string status) => status == "activated" ? () => Switch("left") : null;

    protected override Action? RotateRightStep(string status) => status == "activated" ? () => Switch("right") : null;

    // ---- activation ----

    private void CameraZoom() => CameraMoveTo(2, 0.5f, Ease.Default, Ease.Default).OnComplete(DisplayAliens);

    /// <summary>Announces the hologram and flickers it on; the flicker's end gives input back.</summary>
    public void DisplayAliens()
    {
        PlaySound("Activated");
        predalarDisplayAliensController.BlinkAlienModel(false);
    }

    // ---- selection ----

    private void Switch(string direction)
    {
        Lock();
        predalarDisplayAliensController.SwitchAlien(direction);
        PlaySound("Dial");
    }

    // ---- transformation ----

    private void StartTransformFlash()
    {
        PlaySound("Transform");
        FlashLightsTo(100, 0.5f);
        FadeGreenScreen(1, 0.5f, Ease.InExpo).OnComplete(SwitchToTransformedScene);
    }

    private void SwitchToTransformedScene()
    {
        transformationScene.SetActive(true);
        predalarDisplayAliensController.currentAlien.SetActive(false);
        CameraSnap(3);
        EndTransformFlash();
    }
}
