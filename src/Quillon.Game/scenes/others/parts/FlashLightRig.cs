using System.Numerics;
using Quillon.Engine;
using static Quillon.Game.Scenes.Common.SceneParts;

namespace Quillon.Game.Scenes.Others.Parts;

/// <summary>A device's flash lights: point lights round it, out until a flash drives them.</summary>
public static class FlashLightRig
{
    /// <summary>One light per position (local to <paramref name="parent"/>), all in <paramref name="color"/> at intensity 0.</summary>
    public static Light[] Build(Scene scene, Transform parent, Color color, float range, params Vector3[] positions)
    {
        var group = Group(scene, "Flash Lights", parent);
        return positions.Select((p, i) => PointLight(scene, $"Flash Light {i}", group, p, color, 0f, range)).ToArray();
    }
}
