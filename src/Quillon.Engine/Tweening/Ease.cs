namespace Quillon.Engine;

/// <summary>Tween curves by their standard names. Default is out-quad; Flash jumps back and forth and lands on the target.</summary>
public enum Ease
{
    Default, Linear, Flash,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InBack, OutBack, InOutBack,
}
