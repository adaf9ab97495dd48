/*
 * Measures the cost of one simulated frame under different loads. Setup builds a separate world
 * for each load through Build, which loads the scene and steps it past its start-up work; each
 * benchmark then only steps its own world. The worlds are not rebuilt between calls, so simulated
 * time keeps running on and a load has to sustain itself: its tweens outlast the run, or its
 * behaviours restart their own work.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Quillon.Engine;

namespace Quillon.Bench;

/// <summary>One headless frame with many behaviours or many live tweens; steady state must make no garbage.</summary>
[MemoryDiagnoser]
public class FrameBenchmarks
{
    private const float Frame = 1f / 60;
    private World _behaviours = null!;
    private World _tweens = null!;
    private World _churn = null!;
    private World _sequences = null!;
    private World _sequencesOnly = null!;
    private World _callsOnly = null!;

    /// <summary>A trivial per-frame behaviour.</summary>
    private sealed class Spinner : Behaviour
    {
        public float Angle;
        protected internal override void Update() => Angle += Time.DeltaTime;
    }

    /// <summary>Restarts its tween from the completion step, so tweens finish and are recycled every few frames.</summary>
    private sealed class Bouncer : Behaviour
    {
        private Action _again = null!;
        private float _to = 1;
        protected internal override void Awake() => _again = Again;
        protected internal override void Start() => Again();
        /// <summary>
        /// Flips the target before each tween, so the object heads for -1 first, then 1, then -1
        /// again. At 0.05 s a tween lasts about three frames of 1/60 s. The delegate made once in
        /// Awake is passed on every restart, because naming the method here would allocate a new
        /// one each time; Awake must therefore have run before Start calls this.
        /// </summary>
        private void Again()
        {
            _to = -_to;
            Transform.TweenLocalMoveY(_to, 0.05f).SetEase(Ease.InOutSine).OnComplete(_again);
        }
    }

    /// <summary>Runs a sequence that waits a frame, then a fixed time, forever, and a call repeated every frame.</summary>
    private sealed class Sequenced : Behaviour
    {
        /// <summary>
        /// One wait object serves every instance and every pass of the loop, so pausing creates
        /// nothing new.
        /// </summary>
        private static readonly WaitForSeconds Pause = new(0.05f);
        public int Steps, Calls;
        /// <summary>
        /// Read once, in Start, so they must be set before the behaviour starts, as the object
        /// initializers in Setup do; changing them later has no effect.
        /// </summary>
        public bool Sequence = true, Repeat = true;
        protected internal override void Start()
        {
            if (Sequence) StartCoroutine(Loop());
            // The period equals the frame step, which keeps a call due every frame. Tick is found
            // by its name, so nothing else in the class refers to it.
            if (Repeat) InvokeRepeating(nameof(Tick), 0.01f, 1f / 60);
        }
        private void Tick() => Calls++;
        private System.Collections.IEnumerator Loop()
        {
            while (true)
            {
                yield return null;
                Steps++;
                yield return Pause;
            }
        }
    }

    private static World Build(Action<Scene> build)
    {
        var world = new World();
        world.Scenes.Register("Bench", build);
        world.Scenes.LoadNow(0);
        // 120 steps of 1/60 s are two simulated seconds, enough for many rounds of the 0.05 s
        // tweens and pauses.
        for (int i = 0; i < 120; i++) world.Step(Frame); // warm up: starts run, pools and lists reach their size
        return world;
    }

    [GlobalSetup]
    public void Setup()
    {
        _behaviours = Build(s =>
        {
            for (int i = 0; i < 1_000; i++) s.Create("Spinner" + i).AddComponent<Spinner>();
        });

        _tweens = Build(s =>
        {
            var shared = new Material("Shared", Color.White);
            for (int i = 0; i < 10_000; i++)
            {
                var go = s.Create("Tweened" + i);
                // A million seconds is about 60 million frames, so these tweens stay live and no
                // completion is measured.
                const float forever = 1e6f;
                // The remainder spreads the objects evenly: 2,000 for each of five tween kinds.
                switch (i % 5)
                {
                    case 0: go.Transform.TweenMove(new Vector3(i, 1, 2), forever).SetEase(Ease.InOutCubic); break;
                    case 1: go.Transform.TweenLocalMoveX(i, forever); break;
                    case 2: go.Transform.TweenLocalRotate(new Vector3(0, 0, 720), forever, RotateMode.FastBeyond360).SetEase(Ease.Linear); break;
                    case 3: go.AddComponent<Light>().TweenIntensity(100, forever).SetEase(Ease.OutBack); break;
                    // Material gives the renderer its own copy of the shared material, so each
                    // fade changes one object only.
                    default: go.AddComponent(new MeshRenderer { SharedMaterial = shared }).Material.TweenFade(0, forever); break;
                }
            }
        });

        _churn = Build(s =>
        {
            for (int i = 0; i < 1_000; i++) s.Create("Bouncer" + i).AddComponent<Bouncer>();
        });

        _sequences = Build(s =>
        {
            for (int i = 0; i < 1_000; i++) s.Create("Sequenced" + i).AddComponent<Sequenced>();
        });

        // This world and the next each switch off one half of Sequenced, so the cost of the
        // combined world can be split between sequences and repeated calls.
        _sequencesOnly = Build(s =>
        {
            for (int i = 0; i < 1_000; i++) s.Create("Sequenced" + i).AddComponent(new Sequenced { Repeat = false });
        });

        _callsOnly = Build(s =>
        {
            for (int i = 0; i < 1_000; i++) s.Create("Called" + i).AddComponent(new Sequenced { Sequence = false });
        });
    }

    [Benchmark(Description = "Frame, 1,000 behaviours")]
    public void ThousandBehaviours() => _behaviours.Step(Frame);

    [Benchmark(Description = "Frame, 10,000 live tweens")]
    public void TenThousandTweens() => _tweens.Step(Frame);

    /// <summary>
    /// The bouncers start together with equal durations, so their completions land in the same
    /// frames: one step restarts them all, the next few restart none. The reported time averages
    /// over both kinds.
    /// </summary>
    [Benchmark(Description = "Frame, 1,000 tweens restarted from completions")]
    public void RecycledTweens() => _churn.Step(Frame);

    [Benchmark(Description = "Frame, 1,000 sequences and 1,000 repeated calls")]
    public void Sequences() => _sequences.Step(Frame);

    [Benchmark(Description = "Frame, 1,000 sequences")]
    public void SequencesOnly() => _sequencesOnly.Step(Frame);

    [Benchmark(Description = "Frame, 1,000 repeated calls due every frame")]
    public void CallsOnly() => _callsOnly.Step(Frame);
}
