/*
 * Tests what a scene change does to running work, to the order of lifecycle calls and to requests
 * for scenes that do not exist. Behaviours inside the scenes write to static counters or a static
 * list, which outlive the scene they belong to, and the tests read those after the change. Because
 * that state is shared, it must be reset before each use.
 */
using System.Collections;
using Quillon.Engine.Tests.Support;
using Xunit;

namespace Quillon.Engine.Tests.Scenes;

public class SceneLoadTests
{
    /// <summary>Keeps a tween, a sequence and a repeated call going, and starts more of each on the way out.</summary>
    private sealed class Busy : Behaviour
    {
        public static int Completions, SequenceSteps, Calls;
        public Material Asset = null!;

        protected internal override void Start()
        {
            Transform.TweenMoveX(5, 1f).OnComplete(() => Completions++);
            Asset.TweenFade(0, 1f).OnComplete(() => Completions++);
            StartCoroutine(Later());
            InvokeRepeating(nameof(Call), 0.5f, 0.5f);
        }

        protected internal override void OnDestroy()
        {
            // Starts work while the object is being destroyed. With no duration to wait for, this
            // tween would raise the count almost at once if it were allowed to complete.
            Asset.TweenColor(Color.Red, 0f).OnComplete(() => Completions++);
            Invoke(nameof(Call), 0.1f);
        }

        private void Call() => Calls++;

        private IEnumerator Later()
        {
            yield return new WaitForSeconds(0.5f);
            SequenceSteps++;
        }
    }

    [Fact]
    public void Scene_change_ends_every_tween_sequence_and_call_of_the_old_scene_without_completions()
    {
        Busy.Completions = Busy.SequenceSteps = Busy.Calls = 0;
        // Made outside the scene's build callback, so the material outlives the scene and its
        // tweens cannot be expected to end merely because their target is gone.
        var asset = new Material("Asset", Color.White);
        var w = new TestWorld(s =>
        {
            var go = s.Create("Busy");
            go.AddComponent(new MeshRenderer { SharedMaterial = asset });
            go.AddComponent(new Busy { Asset = asset });
        });
        // One frame lets Start run, leaving the work pending: the earliest of it is due after 0.5
        // s.
        w.Step();
        w.ChangeScene();
        // Runs beyond the longest delay, 1 s, so anything that survived the change would have
        // shown in the counters.
        w.Run(2f);
        Assert.Equal((0, 0, 0), (Busy.Completions, Busy.SequenceSteps, Busy.Calls));
        Assert.Equal(0, w.World.Tweens.Count);
        Assert.Equal("B", w.World.Scene.Name);
    }

    [Theory]
    [InlineData("Nowhere", -1)]
    [InlineData(null, 2)]
    [InlineData(null, -1)]
    public void Unknown_scene_is_a_false_return_and_a_log_line(string? name, int index)
    {
        var w = new TestWorld();
        // A null name selects the overload by index. The two registered scenes have indices 0 and
        // 1, so 2 is the first one past the end.
        bool ok = name != null ? w.World.Scenes.Load(name) : w.World.Scenes.Load(index);
        Assert.False(ok);
        Assert.False(w.World.Scenes.IsLoading);
        Assert.Contains(w.World.Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("not in the build"));
        w.Step();
        Assert.Equal("A", w.World.Scene.Name);
    }

    private sealed class Journal : Behaviour
    {
        public static readonly List<string> Lines = new();
        public string Id = "";
        protected internal override void Awake() => Lines.Add(Id + " awake");
        protected internal override void OnEnable() => Lines.Add(Id + " enable");
        protected internal override void Start() => Lines.Add(Id + " start");
        protected internal override void Update() => Lines.Add(Id + " update");
        protected internal override void OnDisable() => Lines.Add(Id + " disable");
        protected internal override void OnDestroy() => Lines.Add(Id + " destroy");
    }

    [Fact]
    public void Load_completes_at_the_end_of_the_frame_old_scene_out_before_the_new_one_wakes()
    {
        Journal.Lines.Clear();
        var w = new TestWorld(
            s => s.Create("Old").AddComponent(new Journal { Id = "old" }),
            s => s.Create("New").AddComponent(new Journal { Id = "new" }));
        w.Step();
        var old = w.World.Scene;
        // Drops the old scene's awake, enable, start and first update, so the list holds only what
        // the load causes.
        Journal.Lines.Clear();

        // The frame is opened and closed by hand so that the load can be requested in the middle
        // of it.
        w.World.BeginFrame(1f / 60);
        Assert.True(w.World.Scenes.Load(1));
        Assert.Same(old, w.World.Scene); // still the old scene until the frame ends
        w.World.EndFrame();
        Assert.Equal(("B", 1), (w.World.Scene.Name, w.World.Scene.BuildIndex));
        w.Step();
        Assert.Equal(new[] { "old update", "old disable", "old destroy", "new awake", "new enable", "new start", "new update" }, Journal.Lines);
        Assert.Null(w.World.Scene.Find("Old"));
        Assert.NotNull(w.World.Scene.FindObjectOfType<Journal>());
    }
}
