using System.Collections;
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Quillon.Engine;

namespace Quillon.Bench;

/// <summary>
/// A frame of a busy device scene: hundreds of objects that spin, float on tween chains restarted from their
/// completions, fade lights and their own material copies, blink a child on and off from a repeated call, run
/// timed sequences and turn toward a point late in the frame. Steady state must allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class BusyFrameBenchmark
{
    private const float Frame = 1f / 60;
    private World _world = null!;

    /// <summary>Counts its enables, so blinking wakes and sleeps a real behaviour.</summary>
    private sealed class Glow : Behaviour
    {
        public int Enables;
        protected internal override void OnEnable() => Enables++;
    }

    private sealed class DevicePart : Behaviour
    {
        private static readonly WaitForSeconds Pause = new(0.25f);
        public Light Light = null!;
        public Material Surface = null!;
        public GameObject Blinker = null!;
        public Vector3 LookTarget;
        private Action _rise = null!, _sink = null!, _brighten = null!, _dim = null!;
        private int _steps;

        protected internal override void Awake()
        {
            _rise = Rise; _sink = Sink; _brighten = Brighten; _dim = Dim;
        }

        protected internal override void Start()
        {
            Rise();
            Brighten();
            StartCoroutine(Pulse());
            InvokeRepeating(nameof(Blink), 0f, 0.05f);
        }

        protected internal override void Update() => Transform.Rotate(0, 90f * Time.DeltaTime, 0);

        protected internal override void LateUpdate() => Blinker.Transform.LookAt(LookTarget);

        private void Rise() => Transform.TweenMoveYBy(0.34f, 0.5f).SetEase(Ease.OutBack).OnComplete(_sink);
        private void Sink() => Transform.TweenMoveYBy(-0.34f, 0.25f).SetEase(Ease.Flash).OnComplete(_rise);
        private void Brighten()
        {
            Light.TweenIntensity(100, 0.3f).SetEase(Ease.InExpo).OnComplete(_dim);
            Surface.TweenFade(1f, 0.3f);
        }
        private void Dim()
        {
            Light.TweenIntensity(-5, 0.4f).SetEase(Ease.InOutBack).OnComplete(_brighten);
            Surface.TweenFade(0f, 0.4f);
        }
        private void Blink() => Blinker.SetActive(!Blinker.ActiveSelf);

        private IEnumerator Pulse()
        {
            while (true)
            {
                yield return null;
                _steps++;
                yield return Pause;
            }
        }
    }

    [GlobalSetup]
    public void Setup()
    {
        _world = new World();
        _world.Scenes.Register("Busy", scene =>
        {
            var shared = new Material("Panel", Color.White);
            for (int i = 0; i < 400; i++)
            {
                var go = scene.Create("Part" + i);
                go.Transform.Position = new Vector3(i % 20, 0, i / 20);
                var renderer = go.AddComponent(new MeshRenderer { SharedMaterial = shared });
                var blinker = scene.Create("Blinker", go.Transform);
                blinker.AddComponent<Glow>();
                go.AddComponent(new DevicePart
                {
                    Light = go.AddComponent<Light>(),
                    Surface = renderer.Material,
                    Blinker = blinker,
                    LookTarget = new Vector3(10, 5, 10),
                });
            }
        });
        _world.Scenes.LoadNow(0);
        for (int i = 0; i < 240; i++) _world.Step(Frame); // pools, lists and heaps reach their size
    }

    [Benchmark(Description = "Busy frame: 400 parts, 1,200 tweens, 400 sequences, 400 blinking calls")]
    public void BusyFrame() => _world.Step(Frame);
}
