using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Legacy.Model;
using Quillon.Game.Scenes;

namespace Quillon.Game.Legacy.Torvik;

/// <summary>
/// The first-generation Monolar: a squat round device whose glowing top rises out of its collar when it wakes and is
/// pushed back in to transform, seen from four camera marks.
/// </summary>
public static class TorvikScene
{
    public const string Name = "Torvik";

    /// <summary>Where the device stands: ahead of the fixed activation view, which looks down on it from (0, 4, −3).</summary>
    public static readonly Vector3 DeviceAt = new(0, 0, 2.2f);
    /// <summary>The transformation view looks at a backdrop far behind every other view's back.</summary>
    public static readonly Vector3 BackdropAt = new(0, 1f, -40f);

    public static readonly VexlarStyle Style = new()
    {
        Name = Name,
        Body = new Color(0.2f, 0.21f, 0.23f),
        Trim = new Color(0.8f, 0.82f, 0.84f),
        Ring = new Color(0.11f, 0.12f, 0.13f),
        Strap = new Color(0.09f, 0.09f, 0.1f),
        StrapInset = new Color(0.4f, 1f, 0.45f),
        Green = new Color(0.4f, 1f, 0.45f),
        BackdropInner = new Color(0.4f, 0.95f, 0.45f),
        BackdropOuter = new Color(0.0f, 0.05f, 0.02f),
        FirstAlien = 5,
    };

    /// <summary>[0] the intro's start, [1] rest, [2] activated (the fixed close view), [3] transformed.</summary>
    public static CameraMark[] Marks() =>
    [
        new("Camera Position 0", DeviceAt + new Vector3(-5.5f, 5.5f, -5f), DeviceAt + new Vector3(0, 0.3f, 0)),
        new("Camera Position 1", DeviceAt + new Vector3(4.2f, 3.4f, -4.1f), DeviceAt + new Vector3(0, -0.3f, 0)),
        new("Camera Position 2", AnimationsMonolar.ZoomPosition, AnimationsMonolar.ZoomPosition + new Vector3(0, -MathF.Sin(35f * Mathq.Deg2Rad), MathF.Cos(35f * Mathq.Deg2Rad))),
        new("Camera Position 3", BackdropAt + new Vector3(0, 0, 9f), BackdropAt),
    ];

    public static void Build(Scene scene)
    {
        var device = scene.Create(Name + " Controller").AddComponent<AnimationsMonolar>();
        var studio = Studio.Build(scene, Marks(), DeviceAt);
        var fit = studio.camera.GameObject.GetComponent<FieldOfViewFit>()!;
        fit.minVerticalFov = 34f;
        fit.minHorizontalFov = 34f;
        device.mainCamera = studio.cameraComponent;
        device.cameraPositions = studio.cameraPositions;
        studio.camera.Position = studio.cameraPositions[0].Position;
        studio.camera.Rotation = studio.cameraPositions[0].Rotation;

        device.mobileParts = TorvikModelBuilder.Build(scene, Style, DeviceAt);
        TorvikModelBuilder.Backdrop(scene, Style, BackdropAt);

        var shell = FirstGenerationScene.Assemble(scene, Name, device, studio.postProcessing.GameObject);
        device.greenScreen = shell.GreenScreen;
        // Its tap is "Act" and it has no ring to turn: the input lists carry that alone.
        foreach (var list in new[] { shell.Tap.ActFunction, shell.Keyboard.ActFunction })
        {
            list.Clear();
            list.Add(device, nameof(AnimationsMonolar.Act));
        }
        foreach (var list in new[] { shell.Swipe.rotateLeftFunciton, shell.Swipe.rotateRightFunciton, shell.Keyboard.rotateLeftFunciton, shell.Keyboard.rotateRightFunciton })
            list.Clear();
    }
}
