using System.Numerics;

namespace Quillon.Engine;

/// <summary>
/// A simple emitter: particles born at a rate (or in bursts) with a speed, lifetime, size and colour over life.
/// Simulated in world space, deterministically from <see cref="Seed"/>, one step per drawn frame.
/// </summary>
public sealed class ParticleSystem : Component
{
    private Particle[] _particles = Array.Empty<Particle>();
    private int _count;
    private float _cycleTime;
    private float _emitDebt;
    private bool _burstPending;
    private bool _commanded;
    private uint _rng;
    private ParticleSystemRenderer? _renderer;
    private Material? _materialBeforeAttach;

    /// <summary>Whether it is emitting.</summary>
    public bool IsPlaying { get; private set; }
    /// <summary>Starts emitting on the first step unless told to play or stop before.</summary>
    public bool PlayOnAwake { get; set; }
    /// <summary>Repeats the cycle forever; otherwise emitting stops after <see cref="Duration"/>.</summary>
    public bool Looping { get; set; } = true;
    /// <summary>Length of one emission cycle in seconds; a burst fires at the start of each cycle.</summary>
    public float Duration { get; set; } = 5f;
    /// <summary>Particles per second while playing.</summary>
    public float EmissionRate { get; set; } = 20f;
    /// <summary>Particles born at once at the start of each cycle.</summary>
    public int Burst { get; set; }
    /// <summary>Seconds each particle lives.</summary>
    public float StartLifetime { get; set; } = 1f;
    /// <summary>Speed at birth, world units a second.</summary>
    public float StartSpeed { get; set; } = 1f;
    /// <summary>Size at birth, in world units; blends to <see cref="EndSize"/> over life.</summary>
    public float StartSize { get; set; } = 0.05f;
    public float EndSize { get; set; } = 0f;
    /// <summary>Colour at birth; blends to <see cref="EndColor"/> over life.</summary>
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White.WithAlpha(0);
    /// <summary>Acceleration applied to every particle, world units per second squared.</summary>
    public Vector3 Gravity { get; set; }
    /// <summary>Spread of directions: 0 = along local forward only, 1 = any direction.</summary>
    public float Spread { get; set; } = 0.3f;
    /// <summary>Particles are born within this radius of the object's position.</summary>
    public float ShapeRadius { get; set; }
    /// <summary>Cap on live particles; births beyond it are dropped.</summary>
    public int MaxParticles { get; set; } = 512;

    /// <summary>The renderer on the same object that draws the particles (added with the system when missing).</summary>
    public ParticleSystemRenderer Renderer => _renderer ??= GameObject.GetComponent<ParticleSystemRenderer>() ?? GameObject.AddComponent(new ParticleSystemRenderer());

    /// <summary>The material particles are drawn with: the renderer's shared material.</summary>
    public Material? Material
    {
        get => AttachedObject == null ? _materialBeforeAttach : Renderer.SharedMaterial;
        set
        {
            if (AttachedObject == null) _materialBeforeAttach = value;
            else Renderer.SharedMaterial = value;
        }
    }

    /// <summary>Hands a material set before attaching to the renderer.</summary>
    protected internal override void OnAttached()
    {
        var renderer = Renderer;
        if (_materialBeforeAttach != null) renderer.SharedMaterial = _materialBeforeAttach;
        _materialBeforeAttach = null;
    }

    /// <summary>Seed of the emitter's own random stream; the same seed and steps give the same particles.</summary>
    public int Seed { get; set; } = 1;

    /// <summary>The live particles, oldest first is not guaranteed.</summary>
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);
    public int ParticleCount => _count;

    /// <summary>Starts emitting from the start of a cycle (with its burst); no-op while already playing.</summary>
    public void Play()
    {
        _commanded = true;
        if (IsPlaying) return;
        if (_rng == 0) _rng = SeedState(Seed);
        IsPlaying = true;
        _cycleTime = 0f;
        _emitDebt = 0f;
        _burstPending = Burst > 0;
    }

    /// <summary>Stops emitting; particles already born live out their lives.</summary>
    public void Stop() { _commanded = true; IsPlaying = false; }

    /// <summary>Removes every live particle at once.</summary>
    public void Clear() => _count = 0;

    /// <summary>Advances the simulation by <paramref name="dt"/> seconds: ages, moves, removes and emits.</summary>
    public void Simulate(float dt)
    {
        if (!_commanded && PlayOnAwake) Play();
        _commanded = true;
        if (dt <= 0f) return;
        AgeAndMove(dt);
        if (IsPlaying) Emit(dt);
    }

    private void AgeAndMove(float dt)
    {
        var gravity = Gravity;
        for (int i = 0; i < _count;)
        {
            ref var p = ref _particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime) { _particles[i] = _particles[--_count]; continue; }
            p.Velocity += gravity * dt;
            p.Position += p.Velocity * dt;
            i++;
        }
    }

    private void Emit(float dt)
    {
        if (_burstPending) { _burstPending = false; for (int i = 0; i < Burst; i++) Spawn(); }
        _cycleTime += dt;
        _emitDebt += EmissionRate * dt;
        while (_emitDebt >= 1f) { _emitDebt -= 1f; Spawn(); }
        if (_cycleTime < Duration) return;
        if (!Looping) { IsPlaying = false; return; }
        _cycleTime -= Duration;
        _burstPending = Burst > 0;
    }

    private void Spawn()
    {
        if (_count >= MaxParticles) return;
        if (_particles.Length <= _count) Array.Resize(ref _particles, Math.Min(MaxParticles, Math.Max(16, _particles.Length * 2)));
        var t = Transform;
        var dir = Vector3.Lerp(t.Forward, RandomUnit(), Mathq.Clamp01(Spread));
        if (dir.LengthSquared() < 1e-8f) dir = t.Forward;
        _particles[_count++] = new Particle
        {
            Position = t.Position + RandomUnit() * (ShapeRadius * Next01()),
            Velocity = Vector3.Normalize(dir) * StartSpeed,
            Lifetime = Math.Max(1e-3f, StartLifetime),
        };
    }

    /// <summary>Size of a particle at a point of its life.</summary>
    public float SizeAt(float lifeFraction) => Mathq.Lerp(StartSize, EndSize, lifeFraction);

    /// <summary>Colour of a particle at a point of its life.</summary>
    public Color ColorAt(float lifeFraction) => Color.Lerp(StartColor, EndColor, lifeFraction);

    private Vector3 RandomUnit()
    {
        // Uniform on the sphere: height and angle.
        float z = Next01() * 2f - 1f, a = Next01() * MathF.Tau, r = MathF.Sqrt(1f - z * z);
        return new Vector3(r * MathF.Cos(a), r * MathF.Sin(a), z);
    }

    private float Next01()
    {
        // xorshift32: small, fast and identical on every platform.
        uint x = _rng;
        x ^= x << 13; x ^= x >> 17; x ^= x << 5;
        _rng = x;
        return (x >> 8) * (1f / 16777216f);
    }

    private static uint SeedState(int seed) => (uint)seed * 2654435761u | 1u;
}
