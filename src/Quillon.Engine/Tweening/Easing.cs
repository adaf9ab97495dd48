namespace Quillon.Engine;

/// <summary>The easing curves: progress 0..1 in, eased progress out (0 at 0, exactly 1 at 1).</summary>
public static class Easing
{
    private const float Back = 1.70158f;
    private const float BackInOut = Back * 1.525f;

    // A flash moves to the target over the first half, recoils part of the way back toward the start over the
    // next quarter and settles on the target over the last: a turn visibly spins and clicks home, and a light
    // blink reads as one blink with a faint after-glow, never a strobe.
    private const float FlashFirstRamp = 0.5f;
    private const float FlashRecoilEnd = 0.75f;
    private const float FlashRecoil = 0.3f;

    /// <summary>Eased progress for <paramref name="t"/> (clamped to 0..1) along the curve.</summary>
    public static float Evaluate(Ease ease, float t)
    {
        if (t <= 0f) return 0f;
        if (t >= 1f) return 1f;
        switch (ease)
        {
            case Ease.Linear: return t;
            case Ease.Flash: return Flash(t);
            case Ease.InSine: return 1f - MathF.Cos(t * MathF.PI / 2f);
            case Ease.OutSine: return MathF.Sin(t * MathF.PI / 2f);
            case Ease.InOutSine: return -(MathF.Cos(MathF.PI * t) - 1f) / 2f;
            case Ease.InQuad: return t * t;
            case Ease.Default:
            case Ease.OutQuad: return 1f - (1f - t) * (1f - t);
            case Ease.InOutQuad: return t < 0.5f ? 2f * t * t : 1f - Pow(-2f * t + 2f, 2) / 2f;
            case Ease.InCubic: return t * t * t;
            case Ease.OutCubic: return 1f - Pow(1f - t, 3);
            case Ease.InOutCubic: return t < 0.5f ? 4f * t * t * t : 1f - Pow(-2f * t + 2f, 3) / 2f;
            case Ease.InQuart: return t * t * t * t;
            case Ease.OutQuart: return 1f - Pow(1f - t, 4);
            case Ease.InOutQuart: return t < 0.5f ? 8f * t * t * t * t : 1f - Pow(-2f * t + 2f, 4) / 2f;
            case Ease.InQuint: return t * t * t * t * t;
            case Ease.OutQuint: return 1f - Pow(1f - t, 5);
            case Ease.InOutQuint: return t < 0.5f ? 16f * t * t * t * t * t : 1f - Pow(-2f * t + 2f, 5) / 2f;
            case Ease.InExpo: return MathF.Pow(2f, 10f * t - 10f);
            case Ease.OutExpo: return 1f - MathF.Pow(2f, -10f * t);
            case Ease.InOutExpo: return t < 0.5f ? MathF.Pow(2f, 20f * t - 10f) / 2f : (2f - MathF.Pow(2f, -20f * t + 10f)) / 2f;
            case Ease.InBack: return (Back + 1f) * t * t * t - Back * t * t;
            case Ease.OutBack: { float u = t - 1f; return 1f + (Back + 1f) * u * u * u + Back * u * u; }
            case Ease.InOutBack:
                return t < 0.5f
                    ? Pow(2f * t, 2) * ((BackInOut + 1f) * 2f * t - BackInOut) / 2f
                    : (Pow(2f * t - 2f, 2) * ((BackInOut + 1f) * (t * 2f - 2f) + BackInOut) + 2f) / 2f;
            default: throw new ArgumentOutOfRangeException(nameof(ease));
        }
    }

    private static float Flash(float t)
    {
        if (t < FlashFirstRamp) return Smooth(t / FlashFirstRamp);
        if (t < FlashRecoilEnd) return 1f - FlashRecoil * Smooth((t - FlashFirstRamp) / (FlashRecoilEnd - FlashFirstRamp));
        return 1f - FlashRecoil + FlashRecoil * Smooth((t - FlashRecoilEnd) / (1f - FlashRecoilEnd));
    }

    private static float Smooth(float u) => -(MathF.Cos(MathF.PI * u) - 1f) / 2f;

    private static float Pow(float x, int n)
    {
        float r = x;
        for (int i = 1; i < n; i++) r *= x;
        return r;
    }
}
