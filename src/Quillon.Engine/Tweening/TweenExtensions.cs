using System.Numerics;

namespace Quillon.Engine;

/// <summary>
/// Tweens of one property of one object, from its value now to a target over a duration in seconds.
/// Duration 0 sets the value at once (its completion runs on the next tween update).
/// </summary>
public static class TweenExtensions
{
    /// <summary>World position.</summary>
    public static Tween TweenMove(this Transform t, Vector3 to, float duration) => On(t, TweenProperty.Move, V(to), duration);
    /// <summary>World X only; the other axes stay free for other tweens.</summary>
    public static Tween TweenMoveX(this Transform t, float to, float duration) => On(t, TweenProperty.MoveX, S(to), duration);
    /// <summary>World Y only.</summary>
    public static Tween TweenMoveY(this Transform t, float to, float duration) => On(t, TweenProperty.MoveY, S(to), duration);
    /// <summary>World Z only.</summary>
    public static Tween TweenMoveZ(this Transform t, float to, float duration) => On(t, TweenProperty.MoveZ, S(to), duration);
    /// <summary>World position moved by <paramref name="offset"/> from where it is when this runs.</summary>
    public static Tween TweenMoveBy(this Transform t, Vector3 offset, float duration) => t.TweenMove(t.Position + offset, duration);
    /// <summary>World X moved by <paramref name="delta"/> from its value when this runs; the other axes stay free.</summary>
    public static Tween TweenMoveXBy(this Transform t, float delta, float duration) => t.TweenMoveX(t.Position.X + delta, duration);
    /// <summary>World Y moved by <paramref name="delta"/> from its value when this runs (parts that rise and sink).</summary>
    public static Tween TweenMoveYBy(this Transform t, float delta, float duration) => t.TweenMoveY(t.Position.Y + delta, duration);
    /// <summary>World Z moved by <paramref name="delta"/> from its value when this runs.</summary>
    public static Tween TweenMoveZBy(this Transform t, float delta, float duration) => t.TweenMoveZ(t.Position.Z + delta, duration);
    /// <summary>Local position (for UI rectangles: the anchored position).</summary>
    public static Tween TweenLocalMove(this Transform t, Vector3 to, float duration) => On(t, TweenProperty.LocalMove, V(to), duration);
    /// <summary>Local X only.</summary>
    public static Tween TweenLocalMoveX(this Transform t, float to, float duration) => On(t, TweenProperty.LocalMoveX, S(to), duration);
    /// <summary>Local Y only.</summary>
    public static Tween TweenLocalMoveY(this Transform t, float to, float duration) => On(t, TweenProperty.LocalMoveY, S(to), duration);
    /// <summary>Local Z only.</summary>
    public static Tween TweenLocalMoveZ(this Transform t, float to, float duration) => On(t, TweenProperty.LocalMoveZ, S(to), duration);
    /// <summary>World rotation to Euler angles, the shortest way or through the full difference given.</summary>
    public static Tween TweenRotate(this Transform t, Vector3 euler, float duration, RotateMode mode = RotateMode.Fast) => Rotation(t, TweenProperty.Rotate, euler, duration, mode);
    /// <summary>Local rotation to Euler angles.</summary>
    public static Tween TweenLocalRotate(this Transform t, Vector3 euler, float duration, RotateMode mode = RotateMode.Fast) => Rotation(t, TweenProperty.LocalRotate, euler, duration, mode);
    /// <summary>Local scale.</summary>
    public static Tween TweenScale(this Transform t, Vector3 to, float duration) => On(t, TweenProperty.Scale, V(to), duration);
    /// <summary>Local scale, the same on every axis.</summary>
    public static Tween TweenScale(this Transform t, float uniform, float duration) => On(t, TweenProperty.Scale, V(new Vector3(uniform)), duration);
    /// <summary>Local scale X only.</summary>
    public static Tween TweenScaleX(this Transform t, float to, float duration) => On(t, TweenProperty.ScaleX, S(to), duration);
    /// <summary>Local scale Y only.</summary>
    public static Tween TweenScaleY(this Transform t, float to, float duration) => On(t, TweenProperty.ScaleY, S(to), duration);
    /// <summary>Local scale Z only.</summary>
    public static Tween TweenScaleZ(this Transform t, float to, float duration) => On(t, TweenProperty.ScaleZ, S(to), duration);
    /// <summary>Light intensity (stops at 0, never below).</summary>
    public static Tween TweenIntensity(this Light l, float to, float duration) => On(l, TweenProperty.LightIntensity, S(to), duration);
    /// <summary>Light colour.</summary>
    public static Tween TweenColor(this Light l, Color to, float duration) => On(l, TweenProperty.LightColor, to.ToVector4(), duration);
    /// <summary>Tweens the material object itself (held from creation, even if its renderer swaps material).</summary>
    public static Tween TweenColor(this Material m, Color to, float duration) => On(m, TweenProperty.MaterialColor, to.ToVector4(), duration);
    /// <summary>Material alpha only; the object itself, as for its colour.</summary>
    public static Tween TweenFade(this Material m, float alpha, float duration) => On(m, TweenProperty.MaterialFade, S(alpha), duration);
    /// <summary>Sprite colour with alpha.</summary>
    public static Tween TweenColor(this SpriteRenderer s, Color to, float duration) => On(s, TweenProperty.SpriteColor, to.ToVector4(), duration);
    /// <summary>Sprite alpha only.</summary>
    public static Tween TweenFade(this SpriteRenderer s, float alpha, float duration) => On(s, TweenProperty.SpriteFade, S(alpha), duration);
    /// <summary>UI image or text colour with alpha.</summary>
    public static Tween TweenColor(this Graphic g, Color to, float duration) => On(g, TweenProperty.GraphicColor, to.ToVector4(), duration);
    /// <summary>UI image or text alpha only.</summary>
    public static Tween TweenFade(this Graphic g, float alpha, float duration) => On(g, TweenProperty.GraphicFade, S(alpha), duration);
    /// <summary>Canvas-group alpha.</summary>
    public static Tween TweenFade(this CanvasGroup g, float alpha, float duration) => On(g, TweenProperty.CanvasGroupFade, S(alpha), duration);
    /// <summary>Camera field of view in degrees.</summary>
    public static Tween TweenFieldOfView(this Camera c, float to, float duration) => On(c, TweenProperty.FieldOfView, S(to), duration);
    private static Tween On(Component c, TweenProperty p, Vector4 to, float duration) =>
        c.World.Tweens.Start(p, c, c, c.GameObject.Scene, to, duration);

    private static Tween On(Material m, TweenProperty p, Vector4 to, float duration)
    {
        var owner = m.Owner ?? throw new InvalidOperationException(
            $"Material '{m.Name}' can't be tweened: it has not been given to a renderer, so it belongs to no scene");
        // A shared asset last shown in a scene that is gone now lives in the loaded one.
        var scene = owner.Unloaded ? owner.World.Scenes.Active : owner;
        return scene.World.Tweens.Start(p, m, null, scene, to, duration);
    }

    // Fast turns each angle the shortest way; FastBeyond360 goes through the difference as given.
    private static Tween Rotation(Transform t, TweenProperty p, Vector3 euler, float duration, RotateMode mode)
    {
        if (mode == RotateMode.FastBeyond360) return t.World.Tweens.Start(p, t, t, t.GameObject.Scene, V(euler), V(euler), duration);

        // Angles read back are one of two triples for the same pose, (x, y, z) or (180 - x, y + 180, z + 180);
        // turning from the wrong one would swing the object through other poses, even to the pose it already has.
        var from = TweenAccess.Read(p, t);
        var read = new Vector3(from.X, from.Y, from.Z);
        var other = new Vector3(180f - read.X, read.Y + 180f, read.Z + 180f);
        var (start, turn) = Turn(other, euler).LengthSquared() < Turn(read, euler).LengthSquared() - 1e-3f
            ? (other, Turn(other, euler))
            : (read, Turn(read, euler));
        var tween = t.World.Tweens.Start(p, t, t, t.GameObject.Scene, V(start + turn), V(euler), duration);
        tween.From = V(start);
        return tween;
    }

    private static Vector3 Turn(Vector3 from, Vector3 to) =>
        new(Mathq.DeltaAngle(from.X, to.X), Mathq.DeltaAngle(from.Y, to.Y), Mathq.DeltaAngle(from.Z, to.Z));

    private static Vector4 V(Vector3 v) => new(v, 0f);
    private static Vector4 S(float x) => new(x, 0f, 0f, 0f);
}
