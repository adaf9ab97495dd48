using System.Numerics;
using Quillon.Engine;

namespace Quillon.Game.Devices.Other.Fenwar.Model;

/// <summary>
/// A device screen drawn by a camera of its own: an orthographic camera on a stage of one layer draws into a
/// square picture, which a surface material shows. The main camera is kept from drawing the stage's layer.
/// </summary>
public static class CameraScreen
{
    /// <summary>The layer device screens' stages stand on.</summary>
    public const int Layer = 8;

    /// <summary>The camera, its picture and an unlit material showing that picture.</summary>
    public readonly record struct Parts(Camera Camera, RenderTexture Picture, Material Surface);

    /// <summary>
    /// Puts a camera at <paramref name="localPosition"/> on <paramref name="stage"/>, looking along the stage's +Z,
    /// <paramref name="halfHeight"/> stage units above and below its centre, into a picture of
    /// <paramref name="pixels"/> square.
    /// </summary>
    public static Parts Build(Scene scene, string name, Transform stage, Vector3 localPosition, float halfHeight, int pixels, Color background)
    {
        var picture = new RenderTexture(pixels, pixels, name);
        var go = scene.Create(name, stage);
        go.Layer = Layer;
        go.Transform.LocalPosition = localPosition;
        var camera = go.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = halfHeight;
        camera.NearClip = 0.05f;
        camera.FarClip = 20f;
        camera.BackgroundColor = background;
        camera.CullingMask = 1 << Layer;
        camera.TargetTexture = picture;
        var surface = new Material(name + " Surface", Color.White, ShaderKind.Unlit) { RenderTexture = picture };
        return new Parts(camera, picture, surface);
    }

    /// <summary>Puts <paramref name="root"/> and everything under it on the screen layer.</summary>
    public static void OnScreenLayer(Transform root)
    {
        root.GameObject.Layer = Layer;
        foreach (var child in root.Children) OnScreenLayer(child);
    }

    /// <summary>Keeps <paramref name="camera"/> from drawing the screen layer.</summary>
    public static void HideStageFrom(Camera camera) => camera.CullingMask &= ~(1 << Layer);
}
