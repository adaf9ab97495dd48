using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Legacy.Controllers;
using Quillon.Game.Scenes;

namespace Quillon.Game.Legacy.Display;

/// <summary>
/// The studio of a model-display, touch-pad or band scene: the shared lights, the camera at the device's resting
/// pose (the pose its controller saves at creation and returns to), and a view wide enough for the fixed poses in
/// either orientation.
/// </summary>
internal static class DisplayStage
{
    public static (Transform camera, Camera settings, GameObject postProcessing) Build(Scene scene, Vector3 rest, Vector3 lookAt)
    {
        var studio = Studio.Build(scene, [], Vector3.Zero);
        var camera = studio.camera;
        camera.Position = rest;
        camera.LookAt(lookAt);
        var fit = camera.GameObject.GetComponent<FieldOfViewFit>()!;
        fit.minVerticalFov = 38f;
        fit.minHorizontalFov = 36f;
        return (camera, studio.cameraComponent, studio.postProcessing.GameObject);
    }

    /// <summary>The scene's first-generation shell and audio around <paramref name="device"/>.</summary>
    public static void Assemble(Scene scene, string name, FirstGenerationFlashDevice device, GameObject postProcessing,
        string act = "act", string? rotateLeft = "rotateLeft", string? rotateRight = "rotateRight") =>
        FirstGenerationScene.Assemble(scene, name, device, postProcessing, act, rotateLeft, rotateRight);
}
