using Quillon.Engine;

namespace Quillon.Game.Legacy.Decorations;

/// <summary>Writes "FPS: N" at most once per <see cref="_hudRefreshRate"/> seconds of unscaled time.</summary>
public sealed class fpsCounter : Behaviour
{
    public Text? _fpsText;
    public float _hudRefreshRate = 1f;
    public float _timer;

    protected override void Update()
    {
        float now = Time.RealtimeSinceStartup;
        if (now <= _timer) return;
        if (_fpsText != null) _fpsText.Content = Format(Time.UnscaledDeltaTime);
        _timer = now + _hudRefreshRate;
    }

    /// <summary>
    /// The line for a frame of <paramref name="unscaledFrameSeconds"/>: the whole frames a second. A frame that took no
    /// measurable time (or a bad reading) says so instead of showing an overflowed number.
    /// </summary>
    public static string Format(float unscaledFrameSeconds)
    {
        if (!(unscaledFrameSeconds > 0) || float.IsInfinity(unscaledFrameSeconds)) return "FPS: --";
        double fps = Math.Truncate(1.0 / unscaledFrameSeconds);
        return fps > int.MaxValue ? "FPS: --" : "FPS: " + ((int)fps).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
