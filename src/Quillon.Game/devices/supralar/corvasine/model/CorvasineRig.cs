using Quillon.Engine;
using Quillon.Game.Aliens;

namespace Quillon.Game.Devices.Supralar.Corvasine.Model;

/// <summary>What the model builders hand the scene: the controllers they fill, and the camera, glow and backdrop.</summary>
internal sealed class CorvasineRig(CorvasineAnimations device, SupralarDisplayAliensController display)
{
    public CorvasineAnimations Device { get; } = device;
    public SupralarDisplayAliensController Display { get; } = display;
    public Camera mainCamera = null!;
    public GameObject postProcessing = null!;
    public Transform[] freeCameraPoints = [];
    public TransformationBackdrop transformationBackdrop = null!;
}
