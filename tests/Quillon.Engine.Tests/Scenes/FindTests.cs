/*
 * Tests the lookups for objects and components: by type across a scene, on one object, among its
 * children and by path. Each test grows a small scene step by step and repeats the same lookup
 * after changing what is active, enabled or destroyed, so the order of its lines matters.
 */
using Quillon.Engine.Tests.Support;
using Xunit;

namespace Quillon.Engine.Tests.Scenes;

public class FindTests
{
    private sealed class AudioHub : Behaviour { }
    private sealed class Controller : Behaviour { }

    [Fact]
    public void Find_by_type_in_the_scene_sees_active_objects_and_disabled_behaviours_on_them()
    {
        var w = new TestWorld();
        var hidden = w.Scene.Create("Hidden");
        var inHidden = hidden.AddComponent<AudioHub>();
        hidden.SetActive(false);
        Assert.Null(w.Scene.FindObjectOfType<AudioHub>());
        Assert.Same(inHidden, w.Scene.FindObjectOfType<AudioHub>(includeInactive: true));

        var shown = w.Scene.Create("Shown").AddComponent<AudioHub>();
        shown.Enabled = false;
        // One rule for one and for all: a disabled behaviour on an active object is found by both.
        Assert.Same(shown, w.Scene.FindObjectOfType<AudioHub>());
        Assert.Equal(new[] { shown }, w.Scene.FindObjectsOfType<AudioHub>());
        Assert.Equal(new[] { inHidden, shown }, w.Scene.FindObjectsOfType<AudioHub>(includeInactive: true));

        // Starts with one entry so that the result shows whether the call appends or replaces.
        var reused = new List<Behaviour> { shown };
        w.Scene.FindObjectsOfType(reused);
        Assert.Equal(new Behaviour[] { shown, shown }, reused); // adds, the caller clears

        shown.GameObject.Destroy();
        Assert.Same(shown, w.Scene.FindObjectOfType<AudioHub>()); // destruction waits for the end of the frame
        // Finishes a frame, which is when the pending destruction takes effect.
        w.Step();
        Assert.Null(w.Scene.FindObjectOfType<AudioHub>());
    }

    [Fact]
    public void Find_on_the_same_object_and_under_an_object()
    {
        var w = new TestWorld();
        var shared = w.Scene.Create("Shared");
        var menu = shared.AddComponent<Controller>();
        var hub = shared.AddComponent<AudioHub>();
        Assert.Same(hub, menu.GetComponent<AudioHub>());
        Assert.Same(menu.Transform, menu.GetComponent<Transform>());

        var device = w.Scene.Create("Device");
        var ring = w.Scene.Create("Ring", device.Transform);
        var deep = w.Scene.Create("Deep", ring.Transform).AddComponent<Light>();
        Assert.Same(deep, device.GetComponentInChildren<Light>());
        Assert.Same(ring, device.Find("Ring"));
        // A path given to an object starts below that object, while the scene's path starts with
        // the root's own name.
        Assert.Same(deep.GameObject, device.Find("Ring/Deep"));
        Assert.Same(deep.GameObject, w.Scene.Find("Device/Ring/Deep"));

        // Only the parent is switched off. The light's object keeps its own flag but is inactive
        // through its ancestor, and the search by default goes by the latter.
        ring.SetActive(false);
        Assert.Null(device.GetComponentInChildren<Light>());
        Assert.Same(deep, device.GetComponentInChildren<Light>(includeInactive: true));
        Assert.False(deep.GameObject.ActiveInHierarchy);
        Assert.True(deep.GameObject.ActiveSelf);
    }
}
