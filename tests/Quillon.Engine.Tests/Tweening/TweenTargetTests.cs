/*
 * Runs tweens against each kind of target and checks what they write, when they stop and which
 * path rotations take. The property theory gets a start action, a reader and an expected value
 * from Case, which hands component targets to small helpers such as Light and Mat. The other tests
 * drive a TestWorld directly: they set a start value, start tweens, advance time with Run or Step,
 * then read the target back. Changing a tween's duration means changing the Run times with it,
 * since the readings are placed at chosen points along the tween.
 */
using System.Numerics;
using Quillon.Engine.Tests.Support;
using Xunit;

namespace Quillon.Engine.Tests.Tweening;

public class TweenTargetTests
{
    /// <summary>Every tweenable property: start a tween to an awkward target and read the property back.</summary>
    public static TheoryData<string> Properties => new()
    {
        "Move", "MoveX", "MoveY", "MoveZ", "LocalMove", "LocalMoveX", "LocalMoveY", "LocalMoveZ",
        "Scale", "ScaleUniform", "ScaleX", "ScaleY", "ScaleZ", "Intensity", "LightColor",
        "MaterialColor", "MaterialFade", "SpriteColor", "SpriteFade", "ImageColor", "ImageFade", "GroupFade", "Fov",
    };

    /// <summary>
    /// Four different channel values, so a channel that is swapped or left out shows up in the
    /// comparison.
    /// </summary>
    private static readonly Color Odd = new(0.123f, 0.456f, 0.789f, 0.321f);

    /// <summary>
    /// Sets up the target for one property name but starts nothing: the caller reads the value
    /// before it invokes start. A new name needs an entry in Properties as well as an arm here, and
    /// an unknown name throws.
    /// </summary>
    private static (Action start, Func<object> read, object expected) Case(string name, Scene s)
    {
        var t = s.Create("T").Transform;
        var go = t.GameObject;
        const float f = 0.1f + 0.2f; // not representable, so only an exact final write matches
        var v = new Vector3(1.1f, -2.3f, 0.7f);
        // The single-axis local move and scale arms read the whole vector, so the zeros or ones in
        // their expected values also prove that the other two axes stayed put. The world-space
        // MoveX, MoveY and MoveZ arms read only their own axis.
        return name switch
        {
            "Move" => (() => t.TweenMove(v, 0.3f), () => t.Position, v),
            "MoveX" => (() => t.TweenMoveX(f, 0.3f), () => t.Position.X, f),
            "MoveY" => (() => t.TweenMoveY(f, 0.3f), () => t.Position.Y, f),
            "MoveZ" => (() => t.TweenMoveZ(f, 0.3f), () => t.Position.Z, f),
            "LocalMove" => (() => t.TweenLocalMove(v, 0.3f), () => t.LocalPosition, v),
            "LocalMoveX" => (() => t.TweenLocalMoveX(f, 0.3f), () => t.LocalPosition, new Vector3(f, 0, 0)),
            "LocalMoveY" => (() => t.TweenLocalMoveY(f, 0.3f), () => t.LocalPosition, new Vector3(0, f, 0)),
            "LocalMoveZ" => (() => t.TweenLocalMoveZ(f, 0.3f), () => t.LocalPosition, new Vector3(0, 0, f)),
            "Scale" => (() => t.TweenScale(v, 0.3f), () => t.LocalScale, v),
            "ScaleUniform" => (() => t.TweenScale(f, 0.3f), () => t.LocalScale, new Vector3(f)),
            "ScaleX" => (() => t.TweenScaleX(f, 0.3f), () => t.LocalScale, new Vector3(f, 1, 1)),
            "ScaleY" => (() => t.TweenScaleY(f, 0.3f), () => t.LocalScale, new Vector3(1, f, 1)),
            "ScaleZ" => (() => t.TweenScaleZ(f, 0.3f), () => t.LocalScale, new Vector3(1, 1, f)),
            "Intensity" => Light(go, l => l.TweenIntensity(f, 0.3f), l => l.Intensity, f),
            "LightColor" => Light(go, l => l.TweenColor(Odd, 0.3f), l => l.Color, Odd),
            "MaterialColor" => Mat(go, m => m.TweenColor(Odd, 0.3f), m => m.Color, Odd),
            "MaterialFade" => Mat(go, m => m.TweenFade(f, 0.3f), m => m.Color, Color.Red.WithAlpha(f)),
            "SpriteColor" => Sprite(go, r => r.TweenColor(Odd, 0.3f), r => r.Color, Odd),
            "SpriteFade" => Sprite(go, r => r.TweenFade(f, 0.3f), r => r.Color, Color.Green.WithAlpha(f)),
            "ImageColor" => Img(s, i => i.TweenColor(Odd, 0.3f), i => i.Color, Odd),
            "ImageFade" => Img(s, i => i.TweenFade(f, 0.3f), i => i.Color, Color.Yellow.WithAlpha(f)),
            "GroupFade" => Group(s, g => g.TweenFade(f, 0.3f), g => g.Alpha, f),
            "Fov" => Cam(go, c => c.TweenFieldOfView(f * 100, 0.3f), c => c.FieldOfView, f * 100),
            _ => throw new ArgumentException(name),
        };
    }

    /// <summary>
    /// The component is added once, outside the returned closures, so start and read act on the
    /// same instance. The other helpers below follow the same pattern.
    /// </summary>
    private static (Action, Func<object>, object) Light(GameObject go, Action<Light> start, Func<Light, object> read, object expected)
    {
        var l = go.AddComponent<Light>();
        return (() => start(l), () => read(l), expected);
    }

    private static (Action, Func<object>, object) Mat(GameObject go, Action<Material> start, Func<Material, object> read, object expected)
    {
        // Red is the colour that MaterialFade expects to keep while only alpha changes. Both
        // closures go through r.Material, which returns the same copy each time.
        var r = go.AddComponent(new MeshRenderer { SharedMaterial = new Material("M", Color.Red) });
        return (() => start(r.Material), () => read(r.Material), expected);
    }

    private static (Action, Func<object>, object) Sprite(GameObject go, Action<SpriteRenderer> start, Func<SpriteRenderer, object> read, object expected)
    {
        var r = go.AddComponent<SpriteRenderer>();
        // SpriteFade expects green with a new alpha, so this start colour and that arm must change
        // together.
        r.Color = Color.Green;
        return (() => start(r), () => read(r), expected);
    }

    private static (Action, Func<object>, object) Img(Scene s, Action<Image> start, Func<Image, object> read, object expected)
    {
        // UI components need an object made by CreateUI, so this helper takes the scene instead of
        // the plain object from Case. Yellow must match the ImageFade arm.
        var i = s.CreateUI("I").AddComponent<Image>();
        i.Color = Color.Yellow;
        return (() => start(i), () => read(i), expected);
    }

    private static (Action, Func<object>, object) Group(Scene s, Action<CanvasGroup> start, Func<CanvasGroup, object> read, object expected)
    {
        var g = s.CreateUI("G").AddComponent<CanvasGroup>();
        return (() => start(g), () => read(g), expected);
    }

    private static (Action, Func<object>, object) Cam(GameObject go, Action<Camera> start, Func<Camera, object> read, object expected)
    {
        // The Fov arm passes f * 100, about 30 degrees, both as target and as expected value, so
        // the same rounding applies to each.
        var c = go.AddComponent<Camera>();
        return (() => start(c), () => read(c), expected);
    }

    [Theory]
    [MemberData(nameof(Properties))]
    public void Every_property_moves_away_from_its_start_and_lands_exactly_on_the_target(string property)
    {
        var w = new TestWorld();
        var (start, read, expected) = Case(property, w.Scene);
        // Must be read before start(), or there would be no untouched value to compare the middle
        // with.
        var before = read();
        start();
        w.Step(9); // 0.15 s of 0.3: under way
        var mid = read();
        // The first check fails if the tween has not begun to move, the second if it jumped
        // straight to its end.
        Assert.NotEqual(before, mid);
        Assert.NotEqual(expected, mid);
        // 0.15 s and 0.2 s make 0.35 s, past the end at 0.3 s. The comparison that follows has no
        // tolerance.
        w.Run(0.2f);
        Assert.Equal(expected, read());
    }

    [Theory]
    [InlineData("LocalMoveX+LocalMoveY")]
    [InlineData("ScaleX+ScaleZ")]
    [InlineData("MoveY+MoveZ")]
    public void Two_one_axis_tweens_side_by_side_each_write_only_their_axis(string pair)
    {
        var w = new TestWorld();
        var t = w.Scene.Create("T").Transform;
        // Three different components, so an axis that no tween owns can be recognised by its old
        // value.
        t.LocalPosition = new Vector3(1, 2, 3);
        t.LocalScale = new Vector3(1, 2, 3);
        Func<Vector3> read;
        switch (pair)
        {
            // The two durations differ on purpose in each pair. The longer tween goes on writing
            // after the shorter has landed, so if it wrote the whole vector it would pull the
            // finished axis back, here Y from 20 to 2.
            case "LocalMoveX+LocalMoveY": t.TweenLocalMoveX(10, 0.5f); t.TweenLocalMoveY(20, 0.25f); read = () => t.LocalPosition; break;
            case "ScaleX+ScaleZ": t.TweenScaleX(10, 0.5f); t.TweenScaleZ(30, 0.25f); read = () => t.LocalScale; break;
            default: t.TweenMoveY(20, 0.5f); t.TweenMoveZ(30, 0.25f); read = () => t.Position; break;
        }
        w.Run(0.6f);
        var expected = pair switch
        {
            "LocalMoveX+LocalMoveY" => new Vector3(10, 20, 3),
            "ScaleX+ScaleZ" => new Vector3(10, 2, 30),
            _ => new Vector3(1, 20, 30),
        };
        Assert.Equal(expected, read());
    }

    [Fact]
    public void Two_tweens_of_one_property_run_side_by_side_and_the_later_one_wins_each_frame()
    {
        var w = new TestWorld();
        var t = w.Scene.Create("T").Transform;
        int done = 0;
        // Linear from 0 to 10 in 1 s, so the older tween stands at about ten times the elapsed
        // seconds.
        t.TweenMoveX(10, 1f).SetEase(Ease.Linear).OnComplete(() => done++);
        w.Run(0.5f);
        t.TweenMoveX(-10, 0.25f).SetEase(Ease.Linear).OnComplete(() => done++);
        w.Run(0.1f);
        // At 0.6 s the older tween alone would give about 6. The newer one goes from 5 towards -10
        // and is 0.1 s into its 0.25 s, which gives about -1.
        Assert.True(t.Position.X < 5, "the newer tween writes last");
        // This reaches 0.8 s. The newer tween ended at about 0.75 s, and the older one is due at
        // about 8.
        w.Run(0.2f);
        // The newer one has ended; the older is still running and takes over again.
        Assert.InRange(t.Position.X, 7.5f, 8.5f);
        w.Run(0.3f);
        Assert.Equal(10f, t.Position.X);
        Assert.Equal(2, done);
    }

    [Fact]
    public void Tween_keeps_running_while_its_object_is_inactive()
    {
        var w = new TestWorld();
        var t = w.Scene.Create("T").Transform;
        int done = 0;
        t.TweenLocalMoveY(2, 0.5f).OnComplete(() => done++);
        // Deactivated before the first update, so the whole tween, completion included, runs on an
        // inactive object.
        t.GameObject.SetActive(false);
        w.Run(0.6f);
        Assert.Equal(2f, t.LocalPosition.Y);
        Assert.Equal(1, done);
    }

    /// <summary>Floats a group up and down forever from completions while a repeated call blinks it on and off.</summary>
    private sealed class FloatAndBlink : Behaviour
    {
        public GameObject models = null!;
        public readonly List<float> legEnds = new();
        public int toggles;
        /// <summary>
        /// Starts two independent activities on the same object: the endless chain of legs and the
        /// blinking. The models field must be set before this runs.
        /// </summary>
        protected internal override void Start()
        {
            Up();
            InvokeRepeating(nameof(OnOffModel), 0f, 0.05f);
        }
        /// <summary>
        /// Each leg is relative to the height where it starts. Its completion notes the landing
        /// height and only then starts the opposite leg, so Up and Down keep calling each other and
        /// the chain has no end of its own.
        /// </summary>
        private void Up() => models.Transform.TweenMoveYBy(1f, 3f).SetEase(Ease.Flash).OnComplete(() => { legEnds.Add(models.Transform.Position.Y); Down(); });
        private void Down() => models.Transform.TweenMoveYBy(-1f, 3f).SetEase(Ease.Flash).OnComplete(() => { legEnds.Add(models.Transform.Position.Y); Up(); });
        /// <summary>
        /// Only the models object is switched, not the one carrying this behaviour.
        /// </summary>
        private void OnOffModel() { toggles++; models.SetActive(!models.ActiveSelf); }
    }

    [Fact]
    public void Float_chain_keeps_going_and_landing_while_a_repeated_call_blinks_the_object()
    {
        FloatAndBlink c = null!;
        var w = new TestWorld(s =>
        {
            var models = s.Create("AliensModels");
            models.Transform.Position = new Vector3(0, 4, 0);
            c = s.Create("Controller").AddComponent(new FloatAndBlink { models = models });
        });
        // Four legs of 3 s take 12 s, and the extra 0.05 s leaves room for the last completion. A
        // call every 0.05 s makes about 241 toggles, so the range below allows for whole-frame
        // timing.
        w.Run(12.05f);
        Assert.InRange(c.toggles, 230, 245);
        Assert.Equal(4, c.legEnds.Count);
        // From 4 the legs land on 5, 4, 5 and 4. Rounding absorbs the small float error that
        // relative legs may carry along.
        Assert.Equal(new[] { 5f, 4f, 5f, 4f }, c.legEnds.Select(y => MathF.Round(y, 4)));
    }

    [Fact]
    public void Destroyed_target_ends_the_tween_silently()
    {
        var w = new TestWorld();
        var go = w.Scene.Create("T");
        var light = go.AddComponent<Light>();
        int done = 0;
        go.Transform.TweenMoveX(1, 0.5f).OnComplete(() => done++);
        light.TweenIntensity(5, 0.5f).OnComplete(() => done++);
        // One step puts both tweens under way before their targets go: one on the transform, one
        // on a component of the same object.
        w.Step();
        go.Destroy();
        w.Run(1f);
        Assert.Equal(0, done);
        // Zero tweens left shows that they were removed, not merely kept from completing.
        Assert.Equal(0, w.World.Tweens.Count);
    }

    [Fact]
    public void Scene_change_ends_every_tween_of_the_old_scene_without_completions()
    {
        var w = new TestWorld();
        var go = w.Scene.Create("T");
        var shared = new Material("Shared", Color.White);
        go.AddComponent(new MeshRenderer { SharedMaterial = shared });
        int done = 0;
        go.Transform.TweenMoveX(1, 0.5f).OnComplete(() => done++);
        // This tween's target is a material, which is not part of the scene. It must end all the
        // same, because the renderer showing it belonged to the old scene.
        shared.TweenFade(0, 0.5f).OnComplete(() => done++);
        w.World.Scenes.Load("B");
        w.Run(1f);
        Assert.Equal(0, done);
        Assert.Equal(0, w.World.Tweens.Count);
        // An ended tween must not jump to its final value either, so alpha has not reached 0.
        Assert.NotEqual(0f, shared.Alpha);
    }

    /// <summary>
    /// Fast takes the shorter way to the target pose, so 0 to 270 turns by -90. FastBeyond360 turns
    /// by the plain difference, so 10 to 350 turns by 340.
    /// </summary>
    [Theory]
    [InlineData(350f, 10f, RotateMode.Fast, 20f)]                 // across 0, the short way
    [InlineData(10f, 350f, RotateMode.Fast, -20f)]
    [InlineData(0f, 270f, RotateMode.Fast, -90f)]
    [InlineData(0f, 360f, RotateMode.FastBeyond360, 360f)]         // a full turn
    [InlineData(0f, -450f, RotateMode.FastBeyond360, -450f)]
    [InlineData(10f, 350f, RotateMode.FastBeyond360, 340f)]        // the long way as given
    public void Rotation_turns_by_the_expected_angle(float from, float to, RotateMode mode, float turn)
    {
        var w = new TestWorld();
        var t = w.Scene.Create("T").Transform;
        t.LocalEulerAngles = new Vector3(0, 0, from);
        var seen = new List<float>();
        t.TweenLocalRotate(new Vector3(0, 0, to), 1f, mode).SetEase(Ease.Linear);
        // Four quarters cover the whole second. From 350 to 10 the first three readings are about
        // 355, 0 and 5; for the full turn they are 90, 180 and 270. DeltaAngle below treats 0 and
        // 360 as equal.
        for (int i = 0; i < 4; i++) { w.Run(0.25f); seen.Add(t.LocalEulerAngles.Z); }

        // Quarter by quarter the angle follows from + turn * k / 4 (read back in [0, 360)).
        for (int k = 1; k <= 3; k++)
            Assert.Equal(0f, Mathq.DeltaAngle(seen[k - 1], from + turn * k / 4f), 2);
        // The last quarter is checked as a quaternion against the target itself, without
        // tolerance.
        Assert.Equal(Mathq.Euler(0, 0, to), t.LocalRotation);
    }

    [Fact]
    public void World_rotation_lands_on_the_target_under_a_turned_parent()
    {
        var w = new TestWorld();
        var parent = w.Scene.Create("P").Transform;
        // With the parent turned, local and world rotation differ, so a target written as a local
        // rotation would end up a quarter turn off.
        parent.EulerAngles = new Vector3(0, 90, 0);
        var t = w.Scene.Create("T", parent).Transform;
        t.TweenRotate(new Vector3(30, 45, 0), 0.5f);
        w.Run(0.6f);
        var q = Mathq.Euler(30, 45, 0);
        // A quaternion and its negative describe the same rotation, hence the absolute value. The
        // limit allows about half a degree between the two.
        Assert.True(MathF.Abs(Quaternion.Dot(q, t.Rotation)) > 0.99999f);
    }

    [Fact]
    public void Light_intensity_fade_below_zero_stops_at_zero()
    {
        var w = new TestWorld();
        var l = w.Scene.Create("L").AddComponent<Light>();
        l.Intensity = 2;
        l.TweenIntensity(0, 0.5f).SetEase(Ease.InOutBack); // overshoots below 0 at the end
        float lowest = float.MaxValue;
        // Looks after every step, since an overshoot lasts only a few frames and would be gone at
        // the end. Forty steps are about 0.67 s, past the 0.5 s duration.
        for (int i = 0; i < 40; i++) { w.Step(); lowest = MathF.Min(lowest, l.Intensity); }
        Assert.Equal(0f, lowest);
        Assert.Equal(0f, l.Intensity);
    }

    [Fact]
    public void Ui_rectangle_moves_scales_and_turns_a_full_circle_like_any_transform()
    {
        var w = new TestWorld();
        var rect = (RectTransform)w.Scene.CreateUI("Panel").Transform;
        rect.AnchoredPosition = new Vector2(10, 20);
        rect.TweenLocalMoveX(-40, 0.5f);
        rect.TweenScale(2f, 0.5f);
        // FastBeyond360 is needed here: 0 and 360 are the same pose, so the shortest way would be
        // no turn at all.
        rect.TweenLocalRotate(new Vector3(0, 0, 360), 1f, RotateMode.FastBeyond360).SetEase(Ease.Linear);
        w.Run(0.5f);
        // The local move shows up in the anchored position on X, and the Y of 20 is kept.
        Assert.Equal(new Vector2(-40, 20), rect.AnchoredPosition);
        Assert.Equal(new Vector3(2), rect.LocalScale);
        Assert.Equal(180f, rect.LocalEulerAngles.Z, 1); // half of a whole turn, not standing still
        w.Run(0.55f);
        // Just after the full turn the angle may read as 0 or a hair under 360, and DeltaAngle
        // accepts both.
        Assert.Equal(0f, Mathq.DeltaAngle(0, rect.LocalEulerAngles.Z), 3);
    }

    [Theory]
    [InlineData(100, 0, 0, 100, 0, 0)]    // read back as (80, 180, 180): already there, so no swing
    [InlineData(170, 30, 0, 170, 30, 0)]
    [InlineData(95, 200, 10, 95, 200, 10)]
    [InlineData(100, 0, 0, 100, 90, 0)]   // a plain quarter turn about world Y, whatever the angles read back
    [InlineData(20, 30, 40, 25, 60, 20)]
    public void Shortest_way_rotation_stays_on_the_direct_path_between_the_two_poses(float x0, float y0, float z0, float x1, float y1, float z1)
    {
        var w = new TestWorld();
        var t = w.Scene.Create("T").Transform;
        t.EulerAngles = new Vector3(x0, y0, z0);
        // Taken as a quaternion because the Euler angles read back can differ from those written.
        var start = t.Rotation;
        var end = Mathq.Euler(x1, y1, z1);
        float whole = Angle(start, end);
        t.TweenRotate(new Vector3(x1, y1, z1), 1f).SetEase(Ease.Linear);
        // By the triangle inequality the sum cannot fall below the whole turn, so the lower bound
        // only allows for rounding. In the first three rows the whole turn is 0, so a swing out
        // and back of more than about 1 degree breaks the upper bound.
        for (int i = 0; i < 4; i++)
        {
            w.Run(0.25f);
            // On the direct path the angles to both ends add up to the whole turn (within a little bending).
            Assert.InRange(Angle(start, t.Rotation) + Angle(t.Rotation, end), whole - 0.01f, whole + 2f);
        }
        // Acos is coarse near 1: the next float below 1 already gives about 0.04 degrees. This
        // limit therefore passes only when the dot product rounds to 1.
        Assert.True(Angle(t.Rotation, end) < 1e-2f);
    }

    /// <summary>
    /// Angle in degrees between two rotations. The dot product is the cosine of half the angle,
    /// hence the doubling: a quarter turn gives 0.707, so 45 and then 90 degrees. Abs treats q and
    /// -q as one rotation, and Min keeps rounding above 1 from turning Acos into NaN.
    /// </summary>
    private static float Angle(Quaternion a, Quaternion b) =>
        2f * MathF.Acos(MathF.Min(1f, MathF.Abs(Quaternion.Dot(a, b)))) * Mathq.Rad2Deg;
}
