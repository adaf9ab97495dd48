using Quillon.Engine;
using Quillon.Game.Kit;

namespace Quillon.Game.Devices.Aldren.Aldren.Model;

/// <summary>
/// The transformation backdrop: the selected alien large and in colour, standing in a burst of green energy with
/// slowly turning rays and a halo, square on to camera mark [3]. The time-out blinks drive the flash lights; behind
/// the alien they show as red pulses of the energy.
/// </summary>
internal static class AldrenBackdropBuilder
{
    private static readonly BackdropColors Colors = new(
        EnergyInner: new Color(0.3f, 0.85f, 0.3f), EnergyOuter: new Color(0.0f, 0.07f, 0.03f),
        Rays: new Color(0.5f, 1f, 0.5f), Halo: new Color(0.45f, 1f, 0.4f),
        MoteStart: new Color(0.75f, 1f, 0.7f, 0.9f), MoteEnd: new Color(0.3f, 1f, 0.4f, 0f),
        AuraTint: new Color(0.9f, 1f, 0.9f, 1f));

    public static void Build(Scene scene, AldrenRig rig)
    {
        var (root, backdrop) = TransformationBackdropKit.Build(scene, AldrenCameraMarks.BackdropCentre, Colors, rig.Device.flashLights[0]);
        rig.Device.transformationScene = root;
        rig.transformationBackdrop = backdrop;
    }
}
