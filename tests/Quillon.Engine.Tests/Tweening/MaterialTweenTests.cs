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

        a.Material.TweenFade(0f, 0.2f);
        w.Run(0.3f);
        Assert.Equal(0f, a.Material.Alpha);
        Assert.NotSame(shared, a.SharedMaterial);
        Assert.Same(shared, b.SharedMaterial);
        Assert.Equal(1f, shared.Alpha);

        // Tweening the shared asset itself shows on every renderer still using it.
        shared.TweenColor(Color.Red, 0f);
        Assert.Equal(Color.Red, b.SharedMaterial!.Color);
        Assert.NotEqual(Color.Red, a.Material.Color.WithAlpha(1));
    }

    [Fact]
    public void Tween_keeps_the_material_it_started_on_when_the_renderer_swaps_material()
    {
        var w = new TestWorld();
        var glow = new Material("Glow", Color.White);
        var metal = new Material("Metal", Color.Black);
        var r = w.Scene.Create("Core").AddComponent(new MeshRenderer { SharedMaterial = glow });
        var old = r.Material;
        old.Alpha = 0;
        old.TweenFade(1f, 1f);
        w.Run(0.5f);

        r.SharedMaterial = metal;
        r.Material.Alpha = 0; // right after the swap: the renderer's own copy of the new asset
        w.Run(0.6f);

        Assert.Equal(1f, old.Alpha);
        Assert.Equal(0f, r.Material.Alpha);
        Assert.Equal(1f, metal.Alpha);
        Assert.Equal(1f, glow.Alpha);
    }

    [Fact]
    public void Material_never_given_to_a_renderer_cannot_be_tweened()
    {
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
        w.ChangeScene();
        int done = 0;
        shared.TweenFade(0.5f, 0.2f).OnComplete(() => done++);
        w.Run(0.3f);
        Assert.Equal(0.5f, shared.Alpha);
        Assert.Equal(1, done);
    }
}
