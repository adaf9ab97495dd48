using System.Numerics;

namespace Quillon.Engine;

/// <summary>
/// Tweens of one property of one object, from its value now to a target over a duration in seconds.
/// Duration 0 sets the value at once (its completion runs on the next tween update).
/// </summary>
public static class TweenExtensions
{
    public static Tween TweenMove(this Transform t, Vector3 to, float duration) => throw new NotImplementedException();
    public static Tween TweenMoveX(this Transform t, float to, float duration) => throw new NotImplementedException();
    public static Tween TweenMoveY(this Transform t, float to, float duration) => throw new NotImplementedException();
    public static Tween TweenMoveZ(this Transform t, float to, float duration) => throw new NotImplementedException();
    public static Tween TweenLocalMove(this Transform t, Vector3 to, float duration) => throw new NotImplementedException();
    public static Tween TweenLocalMoveX(this Transform t, float to, float duration) => throw new NotImplementedException();
    public static Tween TweenLocalMoveY(this Transform t, float to, float duration) => throw new NotImplementedException();
    public static Tween TweenLocalMoveZ(this Transform t, float to, float duration) => throw new NotImplementedException();
    /// <summary>World rotation to Euler angles.</summary>
    public static Tween TweenRotate(this Transform t, Vector3 euler, float duration, RotateMode mode = RotateMode.Fast) => throw new NotImplementedException();
    public static Tween TweenLocalRotate(this Transform t, Vector3 euler, float duration, RotateMode mode = RotateMode.Fast) => throw new NotImplementedException();
    public static Tween TweenScale(this Transform t, Vector3 to, float duration) => throw new NotImplementedException();
    public static Tween TweenScale(this Transform t, float uniform, float duration) => throw new NotImplementedException();
    public static Tween TweenScaleX(this Transform t, float to, float duration) => throw new NotImplementedException();
    public static Tween TweenScaleY(this Transform t, float to, float duration) => throw new NotImplementedException();
    public static Tween TweenScaleZ(this Transform t, float to, float duration) => throw new NotImplementedException();
    public static Tween TweenIntensity(this Light l, float to, float duration) => throw new NotImplementedException();
    public static Tween TweenColor(this Light l, Color to, float duration) => throw new NotImplementedException();
    /// <summary>Tweens the material object itself (held from creation, even if its renderer swaps material).</summary>
    public static Tween TweenColor(this Material m, Color to, float duration) => throw new NotImplementedException();
    public static Tween TweenFade(this Material m, float alpha, float duration) => throw new NotImplementedException();
    public static Tween TweenColor(this SpriteRenderer s, Color to, float duration) => throw new NotImplementedException();
    public static Tween TweenFade(this SpriteRenderer s, float alpha, float duration) => throw new NotImplementedException();
    public static Tween TweenColor(this Graphic g, Color to, float duration) => throw new NotImplementedException();
    public static Tween TweenFade(this Graphic g, float alpha, float duration) => throw new NotImplementedException();
    public static Tween TweenFade(this CanvasGroup g, float alpha, float duration) => throw new NotImplementedException();
    public static Tween TweenFieldOfView(this Camera c, float to, float duration) => throw new NotImplementedException();
}
