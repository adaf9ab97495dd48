namespace Quillon.Engine;

/// <summary>The property a tween drives; one-axis kinds read and write only their own component.</summary>
internal enum TweenProperty
{
    Move, MoveX, MoveY, MoveZ,
    LocalMove, LocalMoveX, LocalMoveY, LocalMoveZ,
    Rotate, LocalRotate,
    Scale, ScaleX, ScaleY, ScaleZ,
    LightIntensity, LightColor,
    MaterialColor, MaterialFade,
    SpriteColor, SpriteFade,
    GraphicColor, GraphicFade,
    CanvasGroupFade,
    FieldOfView,
}
