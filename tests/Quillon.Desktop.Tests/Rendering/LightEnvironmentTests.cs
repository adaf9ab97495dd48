/*
 * Checks how LightEnvironment.Gather sorts a scene's lights into one key light and a limited
 * number of slots, how Reaching picks slots for a box as a bit mask, and how Pack writes the
 * picked slots into arrays. Add puts lights into the scene and Gather reads them into a new
 * environment, so a test gathers again after changing a light. In ColorType the W value tells the
 * kind: 0 for directional, 1 for point and 2 for spot.
 */
using System.Numerics;
using Quillon.Desktop.Rendering;
using Quillon.Engine;
using Xunit;

namespace Quillon.Desktop.Tests.Rendering;

public class LightEnvironmentTests
{
    private readonly World _world = new();

    private Light Add(LightType type, float intensity, Vector3 at = default, Color? color = null)
    {
        var go = _world.Scene.Create("light");
        go.Transform.Position = at;
        var l = go.AddComponent<Light>();
        l.Type = type; l.Intensity = intensity; l.Color = color ?? Color.White;
        return l;
    }

    private LightEnvironment Gather()
    {
        var env = new LightEnvironment();
        env.Gather(_world.Scene, Vector3.Zero);
        return env;
    }

    [Fact]
    public void The_default_key_stands_in_only_without_a_sun_and_a_sun_faded_out_leaves_the_scene_dark()
    {
        Assert.Equal(LightEnvironment.DefaultKeyColor, Gather().KeyColor);

        var sun = Add(LightType.Directional, 1.2f, color: new Color(1f, 0.5f, 0.25f));
        // The key colour is the light's colour times its intensity: 1, 0.5 and 0.25 times 1.2 give
        // 1.2, 0.6 and 0.3.
        Assert.Equal(new Vector3(1.2f, 0.6f, 0.3f), Gather().KeyColor);

        sun.Intensity = 0f;
        Assert.Equal(Vector3.Zero, Gather().KeyColor);

        // A sun at intensity zero still counts as the scene's sun and gives black. Once disabled
        // it no longer counts, and the default key returns.
        sun.Enabled = false;
        Assert.Equal(LightEnvironment.DefaultKeyColor, Gather().KeyColor);
    }

    [Fact]
    public void Local_lights_carry_their_mapped_strength_and_the_eight_that_matter_most_win()
    {
        Add(LightType.Point, 35f, new Vector3(0, 0, 1), new Color(1f, 0.5f, 0f));
        Add(LightType.Point, 0f, new Vector3(0, 0, 1));
        // With these ten, twelve point lights compete for eight slots, so the limit is really put
        // to use.
        for (int i = 0; i < 10; i++) Add(LightType.Point, 10f, new Vector3(0, 0, 20 + i));

        var env = Gather();

        Assert.Equal(LightEnvironment.MaxLights, env.Count);
        // The strong near light comes first; the dark one takes no slot.
        Assert.Equal(new Vector4(LightStrength.SteadyStrength, 0.5f * LightStrength.SteadyStrength, 0f, 1f), env.ColorType[0]);
        // The light stands at z 1 and its slot holds -1: positions are stored with z reversed.
        Assert.Equal(-1f, env.PositionRange[0].Z);
        Assert.All(env.ColorType.Take(env.Count), c => Assert.True(c.X > 0f));
    }

    [Fact]
    public void A_box_is_reached_by_every_sun_and_by_the_local_lights_whose_range_meets_it()
    {
        Add(LightType.Directional, 1f);   // the key
        // The distant position must not matter, since a directional light has no range and reaches
        // the box from anywhere.
        Add(LightType.Directional, 0.5f, new Vector3(0, 0, 100));
        Add(LightType.Point, 35f, new Vector3(3, 0, 0)).Range = 2.5f;      // 2 from the box's face: reaches
        Add(LightType.Point, 35f, new Vector3(0, 4, 0)).Range = 2.5f;      // 3 away: does not
        Add(LightType.Spot, 35f, new Vector3(2, 2, 0)).Range = 1.5f;       // √2 from the box's corner edge: reaches
        var env = Gather();

        // Bit i of the mask stands for slot i. The box runs from -1 to 1 on each axis.
        int mask = env.Reaching(new Vector3(-1, -1, -1), new Vector3(1, 1, 1));

        var reached = Enumerable.Range(0, env.Count).Where(i => (mask & (1 << i)) != 0).Select(i => (int)env.ColorType[i].W).ToList();
        // One light of each kind is expected. Had the point light 3 units away been let in, the
        // list would hold a second 1.
        Assert.Equal([0, 1, 2], reached.Order().ToList());
        Assert.True(env.HasSpot(mask));
        int spotSlot = Array.FindIndex(env.ColorType, c => c.W == 2);
        // With the spot's bit cleared the answer must change, so HasSpot goes by the mask and not
        // by all the lights gathered.
        Assert.False(env.HasSpot(mask & ~(1 << spotSlot)));
    }

    [Fact]
    public void Packed_lights_all_take_the_spot_form_a_sun_far_off_against_its_direction_a_point_light_with_no_cone()
    {
        Add(LightType.Directional, 1f);   // the key, not in a slot
        var fill = Add(LightType.Directional, 0.5f);
        fill.Transform.EulerAngles = new Vector3(90, 0, 0);   // shining straight down
        var point = Add(LightType.Point, 35f, new Vector3(1, 2, 3));
        point.Range = 4f;
        var spot = Add(LightType.Spot, 35f);
        spot.SpotAngle = 60f;
        var env = Gather();
        var (pos, color, cone) = (new Vector4[8], new Vector4[8], new Vector4[8]);

        // One bit for each slot in use: a count of 3 gives 8 - 1 = 7, binary 111.
        int n = env.Pack((1 << env.Count) - 1, pos, color, cone);

        Assert.Equal(3, n);
        // Since every slot was picked, packed entry i corresponds to slot i, and the indexes found
        // in ColorType also serve for pos and cone.
        int sun = Array.FindIndex(env.ColorType, c => c.W == 0), local = Array.FindIndex(env.ColorType, c => c.W == 1), cup = Array.FindIndex(env.ColorType, c => c.W == 2);
        // Above the scene, by far, and reaching everywhere.
        Assert.True(pos[sun].Y > 0.99f * LightEnvironment.FarAway && pos[sun].W > 1e20f);
        Assert.Equal(LightEnvironment.NoCone, cone[sun].W);
        // The position has its z reversed, from 3 to -3, and W carries the range of 4.
        Assert.Equal(new Vector4(1, 2, -3, 4), pos[local]);
        Assert.Equal(LightEnvironment.NoCone, cone[local].W);
        // SpotAngle is the full opening, so the cone is stored as the cosine of half of it: cos
        // 30° is about 0.866.
        Assert.Equal(MathF.Cos(30f * MathF.PI / 180f), cone[cup].W, 4);
        // The packed colour has 0 in W for each kind of light, unlike ColorType, where W tells the
        // kinds apart.
        Assert.All(color.Take(n), c => Assert.True(c.X > 0 && c.W == 0));
    }
}
