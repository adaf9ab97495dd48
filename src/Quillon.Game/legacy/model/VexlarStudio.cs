using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Scenes;

namespace Quillon.Game.Legacy.Model;

/// <summary>
/// The first-generation studio: the shared lights and camera, the camera placed at the style's resting pose (the
/// pose the cycle saves and returns to), and a view wide enough for the fixed close and backdrop poses in either
/// orientation.
/// </summary>
internal static class VexlarStudio
{
    public static void Build(Scene scene, VexlarRig rig)
    {
        var studio = Studio.Build(scene, [], Vector3.Zero);
        var camera = studio.camera;
        camera.Position = rig.Style.RestCamera;
        camera.LookAt(rig.Style.RestLookAt);
        var fit = camera.GameObject.GetComponent<FieldOfViewFit>()!;
        fit.minVerticalFov = 36f;
        fit.minHorizontalFov = 35f;
        rig.Device.mainCamera = camera;
        rig.postProcessing = studio.postProcessing.GameObject;
    }
}
