using System.Numerics;
using Quillon.Engine;

namespace Quillon.Game.Scenes;

/// <summary>
/// The photo studio every device scene stands in: a key, fill and rim light, a dark backdrop, and the camera rig
/// (holder with the main camera as child, camera marks, follow point).
/// </summary>
public static class Studio
{
    /// <summary>Camera background of the dark theme and of the light theme.</summary>
    public static readonly Color[] BackgroundColors = [new(0.035f, 0.045f, 0.05f), new(0.78f, 0.82f, 0.8f)];

    /// <summary>Builds the studio; the holder starts at the first mark. The sweep backdrop is off by default because the themes colour the camera background.</summary>
    public static StudioRig Build(Scene scene, IReadOnlyList<CameraMark> marks, Vector3 followPoint, bool backdrop = false)
    {
        var rig = new StudioRig();
        var lights = scene.Create("Studio Lights");
        rig.keyLight = DirectionalLight(scene, lights.Transform, "Key Light", new Vector3(50f, -35f, 0f), new Color(1f, 0.97f, 0.92f), 1.15f, shadows: true);
        rig.fillLight = DirectionalLight(scene, lights.Transform, "Fill Light", new Vector3(25f, 60f, 0f), new Color(0.55f, 0.7f, 0.85f), 0.45f);
        rig.rimLight = DirectionalLight(scene, lights.Transform, "Rim Light", new Vector3(20f, 170f, 0f), new Color(0.6f, 1f, 0.75f), 0.8f);

        var marksRoot = scene.Create("Camera Positions");
        rig.cameraPositions = marks.Select(m => Mark(scene, marksRoot.Transform, m)).ToArray();
        rig.cameraFollowPoint = scene.Create("Camera Follow Point").Transform;
        rig.cameraFollowPoint.Position = followPoint;

        rig.cameraHolder = scene.Create("Default Camera Holder").Transform;
        var cam = scene.Create("Main Camera", rig.cameraHolder);
        cam.Tag = "MainCamera";
        rig.camera = cam.Transform;
        rig.cameraComponent = cam.AddComponent<Camera>();
        rig.cameraComponent.BackgroundColor = BackgroundColors[0];
        rig.cameraComponent.NearClip = 0.05f;
        rig.cameraComponent.FarClip = 200f;
        cam.AddComponent<FieldOfViewFit>();
        // Its own object, so the quality setting can switch the glow off without touching the camera.
        rig.postProcessing = scene.Create("PostProcessing").AddComponent<PostProcessing>();
        rig.postProcessing.BloomIntensity = 0.6f;
        rig.postProcessing.BloomThreshold = 0.85f;
        rig.postProcessing.Vignette = 0.3f;
        if (rig.cameraPositions.Length > 0)
        {
            rig.cameraHolder.Position = rig.cameraPositions[0].Position;
            rig.cameraHolder.Rotation = rig.cameraPositions[0].Rotation;
        }
        if (backdrop) rig.backdrop = StudioBackdrop.Build(scene);
        return rig;
    }

    private static Light DirectionalLight(Scene scene, Transform parent, string name, Vector3 euler, Color color, float intensity, bool shadows = false)
    {
        var go = scene.Create(name, parent);
        go.Transform.EulerAngles = euler;
        var light = go.AddComponent<Light>();
        light.Type = LightType.Directional;
        light.Color = color;
        light.Intensity = intensity;
        light.Shadows = shadows;
        return light;
    }

    private static Transform Mark(Scene scene, Transform parent, CameraMark mark)
    {
        var t = scene.Create(mark.Name, parent).Transform;
        t.Position = mark.Position;
        t.LookAt(mark.LookAt);
        return t;
    }
}
