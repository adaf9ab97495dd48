using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Aliens;
using static Quillon.Game.Scenes.SceneParts;

namespace Quillon.Game.Kit;

/// <summary>The glass over a round device screen: its glint, and the two screen lights that glow over it.</summary>
public static class ScreenGlassKit
{
    /// <summary>Sprite cards lie face-up under this rotation.</summary>
    public static readonly Vector3 FaceUp = new(90f, 0f, 0f);

    /// <summary>Adds the glint over a screen of <paramref name="radius"/>; returns the two lights, at their steady 35.</summary>
    public static Light[] Build(Scene scene, Transform screen, float radius, Color glow)
    {
        Glint(scene, screen, radius);
        return
        [
            PointLight(scene, "Screen Light L", screen, new Vector3(-0.3f, 0.35f, -0.15f), glow, 35f, 0.9f),
            PointLight(scene, "Screen Light R", screen, new Vector3(0.3f, 0.35f, -0.15f), glow, 35f, 0.9f),
        ];
    }

    /// <summary>The glass's glint alone: a face-up additive card over a screen of <paramref name="radius"/>, <paramref name="height"/> over it.</summary>
    public static SpriteRenderer Glint(Scene scene, Transform screen, float radius, float alpha = 0.5f, float height = 0.068f)
    {
        var glint = Sprite(scene, "Glass Glint", screen, EffectSprites.Glint(radius * 2f), new Color(1f, 1f, 1f, alpha),
            new Vector3(0, height, 0), FaceUp, sortingOrder: 6);
        glint.Additive = true;
        return glint;
    }
}
