using System.Numerics;
using Quillon.Engine;

namespace Quillon.Game.Scenes;

/// <summary>Short ways to place the usual kinds of scene object under a parent.</summary>
public static class SceneParts
{
    /// <summary>An empty object at a local position (and local Euler angles).</summary>
    public static Transform Group(Scene scene, string name, Transform? parent, Vector3 localPosition = default, Vector3 localEuler = default)
    {
        var t = scene.Create(name, parent).Transform;
        t.LocalPosition = localPosition;
        t.LocalEulerAngles = localEuler;
        return t;
    }

    /// <summary>A mesh drawn with a shared material.</summary>
    public static MeshRenderer Mesh(Scene scene, string name, Transform? parent, Mesh mesh, Material material,
        Vector3 localPosition = default, Vector3 localEuler = default, Vector3? localScale = null)
    {
        var t = Group(scene, name, parent, localPosition, localEuler);
        if (localScale is { } s) t.LocalScale = s;
        var r = t.GameObject.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.SharedMaterial = material;
        return r;
    }

    /// <summary>
    /// Copies of one mesh at several local places (position, Euler angles) as a single mesh object: parts that never
    /// move apart (screws, vents, ribs) cost one draw instead of one each.
    /// </summary>
    public static MeshRenderer MeshCopies(Scene scene, string name, Transform? parent, Mesh mesh, Material material,
        IEnumerable<(Vector3 Position, Vector3 Euler)> places)
    {
        var parts = places.Select(p => (mesh, Matrix4x4.CreateFromQuaternion(Mathq.Euler(p.Euler)) * Matrix4x4.CreateTranslation(p.Position))).ToArray();
        return Mesh(scene, name, parent, MeshBuilder.Merge(name, parts), material);
    }

    /// <summary>A sprite card (none: drawn once a sprite is set); cards face their local −Z, so a card lying face-up uses Euler (90, 0, 0).</summary>
    public static SpriteRenderer Sprite(Scene scene, string name, Transform? parent, Sprite? sprite, Color color,
        Vector3 localPosition = default, Vector3 localEuler = default, int sortingOrder = 0, float scale = 1f)
    {
        var t = Group(scene, name, parent, localPosition, localEuler);
        t.LocalScale = new Vector3(scale);
        var r = t.GameObject.AddComponent<SpriteRenderer>();
        r.Sprite = sprite;
        r.Color = color;
        r.SortingOrder = sortingOrder;
        r.CastShadows = false;
        return r;
    }

    /// <summary>A point light with a colour, intensity and range.</summary>
    public static Light PointLight(Scene scene, string name, Transform? parent, Vector3 localPosition, Color color, float intensity, float range)
    {
        var t = Group(scene, name, parent, localPosition);
        var l = t.GameObject.AddComponent<Light>();
        l.Type = LightType.Point;
        l.Color = color;
        l.Intensity = intensity;
        l.Range = range;
        return l;
    }
}
