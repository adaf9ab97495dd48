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
        Assert.Equal(new Vector3(1.2f, 0.6f, 0.3f), Gather().KeyColor);

        sun.Intensity = 0f;
        Assert.Equal(Vector3.Zero, Gather().KeyColor);

        sun.Enabled = false;
        Assert.Equal(LightEnvironment.DefaultKeyColor, Gather().KeyColor);
    }

    [Fact]
    public void Local_lights_carry_their_mapped_strength_and_the_eight_that_matter_most_win()
    {
        Add(LightType.Point, 35f, new Vector3(0, 0, 1), new Color(1f, 0.5f, 0f));
        Add(LightType.Point, 0f, new Vector3(0, 0, 1));
        for (int i = 0; i < 10; i++) Add(LightType.Point, 10f, new Vector3(0, 0, 20 + i));

        var env = Gather();

        Assert.Equal(LightEnvironment.MaxLights, env.Count);
        // The strong near light comes first; the dark one takes no slot.
        Assert.Equal(new Vector4(LightStrength.SteadyStrength, 0.5f * LightStrength.SteadyStrength, 0f, 1f), env.ColorType[0]);
        Assert.Equal(-1f, env.PositionRange[0].Z);
        Assert.All(env.ColorType.Take(env.Count), c => Assert.True(c.X > 0f));
    }
}
