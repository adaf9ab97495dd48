using System.Numerics;

namespace Quillon.Engine;

/// <summary>A simple emitter: particles born at a rate (or in bursts) with a speed, lifetime, size and colour over life.</summary>
public sealed class ParticleSystem : Component
{
    /// <summary>Whether it is emitting.</summary>
    public bool IsPlaying { get; private set; }
    public bool PlayOnAwake { get; set; }
    public bool Looping { get; set; } = true;
    public float Duration { get; set; } = 5f;
    public float EmissionRate { get; set; } = 20f;
    public int Burst { get; set; }
    public float StartLifetime { get; set; } = 1f;
    public float StartSpeed { get; set; } = 1f;
    public float StartSize { get; set; } = 0.05f;
    public float EndSize { get; set; } = 0f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White.WithAlpha(0);
    public Vector3 Gravity { get; set; }
    /// <summary>Spread of directions: 0 = along local forward only, 1 = any direction.</summary>
    public float Spread { get; set; } = 0.3f;
    public float ShapeRadius { get; set; }
    public int MaxParticles { get; set; } = 512;
    /// <summary>The material particles are drawn with (swappable at run time).</summary>
    public Material? Material { get; set; }

    public void Play() => IsPlaying = true;
    public void Stop() => IsPlaying = false;
    public void Clear() { }
}
