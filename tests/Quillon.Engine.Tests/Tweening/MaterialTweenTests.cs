/*
 * Checks which Material object a write or tween lands on when renderers share one asset. A
 * MeshRenderer's Material property hands out a copy owned by that renderer, while SharedMaterial
 * shows the object in use at that moment, so the tests compare references as well as values. Time
 * moves only through the TestWorld's Run, and a test therefore starts its tween first and runs
 * past its duration before reading the result.
 */
using Quillon.Engine.Tests.Support;
using Xunit;

namespace Quillon.Engine.Tests.Tweening;

public class MaterialTweenTests
{
    [Fact]
    public void Writing_a_renderers_material_copies_it_so_other_renderers_keep_the_shared_asset()
    {
        var w = new TestWorld();
        var shared = new Material("Glass", Color.White);
        var a = w.Scene.Create("A").AddComponent(new MeshRenderer { SharedMaterial = shared });
        var b = w.Scene.Create("B").AddComponent(new MeshRenderer { SharedMaterial = shared });

        // Reading a.Material makes the copy before the tween starts, so the fade runs on the copy
        // and never touches the asset that B still shows.
        a.Material.TweenFade(0f, 0.2f);
        w.Run(0.3f);
        Assert.Equal(0f, a.Material.Alpha);
        Assert.NotSame(shared, a.SharedMaterial);
        Assert.Same(shared, b.SharedMaterial);
        Assert.Equal(1f, shared.Alpha);

        // Tweening the shared asset itself shows on every renderer still using it.
        shared.TweenColor(Color.Red, 0f);
        // A zero-duration tween writes inside the call, so the colour can be read without running
        // the world.
        Assert.Equal(Color.Red, b.SharedMaterial!.Color);
        // The copy's alpha was faded to 0 above. WithAlpha(1) takes that difference out, so the
        // check can only pass because the colour itself differs.
        Assert.NotEqual(Color.Red, a.Material.Color.WithAlpha(1));
    }

    [Theory]
    [InlineData("colour")]
    [InlineData("alpha")]
    [InlineData("queue")]
    public void Every_write_through_a_renderer_lands_on_its_own_copy_only(string what)
    {
        var w = new TestWorld();
        var asset = new Material("Mask", Color.White);
        var mask = w.Scene.Create("Mask").AddComponent(new MeshRenderer { SharedMaterial = asset });
        var other = w.Scene.Create("Other").AddComponent(new MeshRenderer { SharedMaterial = asset });
        switch (what)
        {
            case "colour": mask.Material.Color = Color.Red; break;
            case "alpha": mask.Material.Alpha = 0f; break;
            default: mask.Material.RenderQueue = 3003; break;
        }
        var own = mask.Material;
        Assert.True(own.IsInstance);
        Assert.Same(own, mask.Material); // copied once, then the same copy
        Assert.Same(asset, other.SharedMaterial);
        Assert.Equal((Color.White, 2000), (asset.Color, asset.RenderQueue));
        // Only the queue case changes the queue. In the other two, 2000 shows that the copy took
        // over the asset's value.
        Assert.Equal(what == "queue" ? 3003 : 2000, own.RenderQueue);
        // Assigning the asset again drops the copy.
        mask.SharedMaterial = asset;
        Assert.Same(asset, mask.SharedMaterial);
    }

    [Fact]
    public void Particle_system_renderer_swaps_the_material_its_particles_draw_with()
    {
        var w = new TestWorld();
        var green = new Material("Green particles", Color.Green, ShaderKind.Additive);
        var purple = new Material("Purple particles", new Color(0.6f, 0, 1), ShaderKind.Additive);
        var go = w.Scene.Create("Particles");
        var particles = go.AddComponent(new ParticleSystem { Material = green });
        // Nothing here adds a renderer: adding the ParticleSystem brings one along, already
        // holding the system's material.
        var renderer = go.GetComponent<ParticleSystemRenderer>()!;
        Assert.Same(renderer, particles.Renderer);
        Assert.Same(green, renderer.SharedMaterial);

        // Unlike the mesh renderer above, assigning here hands over the very same object, so
        // Assert.Same holds in both directions.
        renderer.Material = purple;
        Assert.Same(purple, particles.Material);
        renderer.Material = green;
        Assert.Same(green, particles.Material);
        Assert.Equal(Color.Green, green.Color);
        Assert.Single(go.Components.OfType<ParticleSystemRenderer>());
    }

    [Fact]
    public void Tween_keeps_the_material_it_started_on_when_the_renderer_swaps_material()
    {
        var w = new TestWorld();
        var glow = new Material("Glow", Color.White);
        var metal = new Material("Metal", Color.Black);
        var r = w.Scene.Create("Core").AddComponent(new MeshRenderer { SharedMaterial = glow });
        // Keeps a reference to the first copy, because after the swap the renderer no longer leads
        // to it.
        var old = r.Material;
        old.Alpha = 0;
        old.TweenFade(1f, 1f);
        w.Run(0.5f);

        r.SharedMaterial = metal;
        r.Material.Alpha = 0; // right after the swap: the renderer's own copy of the new asset
        // 0.5 s and 0.6 s together pass the end of the 1 s fade. Had the tween followed the
        // renderer, it would have raised the new copy's alpha from 0.
        w.Run(0.6f);

        Assert.Equal(1f, old.Alpha);
        Assert.Equal(0f, r.Material.Alpha);
        Assert.Equal(1f, metal.Alpha);
        Assert.Equal(1f, glow.Alpha);
    }

    [Fact]
    public void Material_never_given_to_a_renderer_cannot_be_tweened()
    {
        // No world exists in this test, so the exception has to come from the TweenFade call
        // itself, and its message names the material.
        var loose = new Material("Loose", Color.White);
        var e = Assert.Throws<InvalidOperationException>(() => loose.TweenFade(0, 1));
        Assert.Contains("Loose", e.Message);
    }

    [Fact]
    public void Shared_asset_shown_again_in_a_new_scene_tweens_there()
    {
        var shared = new Material("Asset", Color.White);
        var w = new TestWorld(
            s => s.Create("A").AddComponent(new MeshRenderer { SharedMaterial = shared }),
            s => s.Create("B").AddComponent(new MeshRenderer { SharedMaterial = shared }));
        // The asset was first shown by A in the scene now left. Its tween must run, and complete
        // once, in the scene where B shows it.
        w.ChangeScene();
        int done = 0;
        shared.TweenFade(0.5f, 0.2f).OnComplete(() => done++);
        w.Run(0.3f);
        Assert.Equal(0.5f, shared.Alpha);
        Assert.Equal(1, done);
    }
}
