/*
 * Connects each tween property to the getter and setter of the object it drives, so tweens can
 * interpolate plain Vector4 values without knowing the target's type. Read supplies a start value
 * and Write stores an interpolated or final one. Both switch on the same property and cast the
 * target, so a new property needs a case in each, packed the same way. The caller must pair a
 * property with an object of the matching type, or the cast throws.
 */
using System.Numerics;

namespace Quillon.Engine;

/// <summary>Reads and writes the value a tween drives, packed into a <see cref="Vector4"/> (single values in X).</summary>
internal static class TweenAccess
{
    /// <summary>
    /// Vectors fill X, Y and Z with W at 0, colours use all four components, and a single number
    /// goes in X whichever axis it came from: a world position of (1, 2, 3) read as MoveY gives (2,
    /// 0, 0, 0).
    /// </summary>
    public static Vector4 Read(TweenProperty p, object target) => p switch
    {
        TweenProperty.Move => V(T(target).Position),
        TweenProperty.MoveX => S(T(target).Position.X),
        TweenProperty.MoveY => S(T(target).Position.Y),
        TweenProperty.MoveZ => S(T(target).Position.Z),
        TweenProperty.LocalMove => V(T(target).LocalPosition),
        TweenProperty.LocalMoveX => S(T(target).LocalPosition.X),
        TweenProperty.LocalMoveY => S(T(target).LocalPosition.Y),
        TweenProperty.LocalMoveZ => S(T(target).LocalPosition.Z),
        TweenProperty.Rotate => V(T(target).EulerAngles),
        TweenProperty.LocalRotate => V(T(target).LocalEulerAngles),
        TweenProperty.Scale => V(T(target).LocalScale),
        TweenProperty.ScaleX => S(T(target).LocalScale.X),
        TweenProperty.ScaleY => S(T(target).LocalScale.Y),
        TweenProperty.ScaleZ => S(T(target).LocalScale.Z),
        TweenProperty.LightIntensity => S(((Light)target).Intensity),
        TweenProperty.LightColor => ((Light)target).Color.ToVector4(),
        TweenProperty.MaterialColor => ((Material)target).Color.ToVector4(),
        TweenProperty.MaterialFade => S(((Material)target).Alpha),
        TweenProperty.SpriteColor => ((SpriteRenderer)target).Color.ToVector4(),
        TweenProperty.SpriteFade => S(((SpriteRenderer)target).Color.A),
        TweenProperty.GraphicColor => ((Graphic)target).Color.ToVector4(),
        TweenProperty.GraphicFade => S(((Graphic)target).Alpha),
        TweenProperty.CanvasGroupFade => S(((CanvasGroup)target).Alpha),
        TweenProperty.FieldOfView => S(((Camera)target).FieldOfView),
        _ => throw new ArgumentOutOfRangeException(nameof(p)),
    };

    /// <summary>
    /// Unpacks what Read packs for the same property; components the property doesn't use are
    /// ignored.
    /// </summary>
    public static void Write(TweenProperty p, object target, Vector4 v)
    {
        switch (p)
        {
            case TweenProperty.Move: T(target).Position = Xyz(v); break;
            // One-axis writes fetch the whole vector afresh, replace one component and store it
            // back, so tweens on different axes of one object can run together. With the position
            // at (1, 2, 3), a v.X of 5 stores (5, 2, 3).
            case TweenProperty.MoveX: { var t = T(target); var q = t.Position; q.X = v.X; t.Position = q; break; }
            case TweenProperty.MoveY: { var t = T(target); var q = t.Position; q.Y = v.X; t.Position = q; break; }
            case TweenProperty.MoveZ: { var t = T(target); var q = t.Position; q.Z = v.X; t.Position = q; break; }
            case TweenProperty.LocalMove: T(target).LocalPosition = Xyz(v); break;
            case TweenProperty.LocalMoveX: { var t = T(target); var q = t.LocalPosition; q.X = v.X; t.LocalPosition = q; break; }
            case TweenProperty.LocalMoveY: { var t = T(target); var q = t.LocalPosition; q.Y = v.X; t.LocalPosition = q; break; }
            case TweenProperty.LocalMoveZ: { var t = T(target); var q = t.LocalPosition; q.Z = v.X; t.LocalPosition = q; break; }
            // Stores a rotation built from the angles. Several triples give the same pose, so a
            // later Read need not return the numbers written here; a tween therefore interpolates
            // between angles it holds itself.
            case TweenProperty.Rotate: T(target).Rotation = Mathq.Euler(Xyz(v)); break;
            case TweenProperty.LocalRotate: T(target).LocalRotation = Mathq.Euler(Xyz(v)); break;
            case TweenProperty.Scale: T(target).LocalScale = Xyz(v); break;
            case TweenProperty.ScaleX: { var t = T(target); var q = t.LocalScale; q.X = v.X; t.LocalScale = q; break; }
            case TweenProperty.ScaleY: { var t = T(target); var q = t.LocalScale; q.Y = v.X; t.LocalScale = q; break; }
            case TweenProperty.ScaleZ: { var t = T(target); var q = t.LocalScale; q.Z = v.X; t.LocalScale = q; break; }
            case TweenProperty.LightIntensity: ((Light)target).Intensity = v.X; break;
            case TweenProperty.LightColor: ((Light)target).Color = Color.FromVector4(v); break;
            case TweenProperty.MaterialColor: ((Material)target).Color = Color.FromVector4(v); break;
            case TweenProperty.MaterialFade: ((Material)target).Alpha = v.X; break;
            case TweenProperty.SpriteColor: ((SpriteRenderer)target).Color = Color.FromVector4(v); break;
            // Starts from the sprite's present colour, so a change of its red, green or blue made
            // during the fade is kept.
            case TweenProperty.SpriteFade: { var s = (SpriteRenderer)target; s.Color = s.Color.WithAlpha(v.X); break; }
            case TweenProperty.GraphicColor: ((Graphic)target).Color = Color.FromVector4(v); break;
            case TweenProperty.GraphicFade: ((Graphic)target).Alpha = v.X; break;
            case TweenProperty.CanvasGroupFade: ((CanvasGroup)target).Alpha = v.X; break;
            case TweenProperty.FieldOfView: ((Camera)target).FieldOfView = v.X; break;
            default: throw new ArgumentOutOfRangeException(nameof(p));
        }
    }

    private static Transform T(object target) => (Transform)target;
    private static Vector4 V(Vector3 v) => new(v, 0f);
    private static Vector4 S(float x) => new(x, 0f, 0f, 0f);
    private static Vector3 Xyz(Vector4 v) => new(v.X, v.Y, v.Z);
}
