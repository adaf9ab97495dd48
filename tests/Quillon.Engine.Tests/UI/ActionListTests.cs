/*
 * Checks how an ActionList describes and invokes its bindings, whether they are given as a target
 * with a method name or as a delegate. Each test fills a list in a known order, invokes it with
 * the world's log and compares the calls recorded by MenuController. Problems in a binding show up
 * as log entries rather than as exceptions to the caller.
 */
using Xunit;

namespace Quillon.Engine.Tests.UI;

public class ActionListTests
{
    private sealed class MenuController : Behaviour
    {
        public readonly List<string> Calls = new();
        public void SwitchScene(string name) => Calls.Add("switch " + name);
        public void OpenMenu() => Calls.Add("open");
        public void Fail() => throw new InvalidOperationException("boom");
        public void Show(RectTransform rect) => Calls.Add("show " + rect.GameObject.Name);
    }

    [Fact]
    public void Bindings_describe_their_type_operation_and_argument_and_run_in_order_past_failures()
    {
        var world = new World();
        var scene = world.Scene;
        var menu = scene.Create("Shell").AddComponent<MenuController>();
        var panel = (RectTransform)scene.CreateUI("Panel").Transform;
        // Add accepts a name that has no method, since the lookup result only shows when the list
        // is invoked.
        var list = new ActionList()
            .Add(menu, "SwitchScene", "Supralar")
            .Add(menu, nameof(MenuController.Fail))
            .Add(menu, "Missing")
            .Add(menu.OpenMenu)
            .Add(menu, "Show", panel)
            .Add(menu, "SwitchScene", 7);

        // Describing needs no matching method, so "Missing" and the argument 7 are listed too. A
        // RectTransform argument appears under its object's name.
        Assert.Equal(new[]
        {
            "MenuController.SwitchScene:Supralar", "MenuController.Fail", "MenuController.Missing",
            "MenuController.OpenMenu", "MenuController.Show:Panel", "MenuController.SwitchScene:7",
        }, list.Describe());

        list.Invoke(world.Log);
        // The throwing, missing and mismatched bindings leave no call behind, yet those after them
        // still run.
        Assert.Equal(new[] { "switch Supralar", "open", "show Panel" }, menu.Calls);
        Assert.Contains(world.Log.Entries, e => e.Message.Contains("boom"));
        Assert.Contains(world.Log.Entries, e => e.Message == "Missing bound method MenuController.Missing");
        // An argument of the wrong type finds no method rather than converting silently.
        Assert.Contains(world.Log.Entries, e => e.Message == "Missing bound method MenuController.SwitchScene");
    }

    [Fact]
    public void Value_change_lists_pass_the_value_to_code_and_call_editor_bindings_without_it()
    {
        var world = new World();
        var menu = world.Scene.Create("Shell").AddComponent<MenuController>();
        var seen = new List<int>();
        // One delegate takes the int; the other two bindings take no argument and are simply
        // called.
        var list = new ActionList<int>().Add(seen.Add).Add(menu, "OpenMenu").Add(menu.OpenMenu);

        list.Invoke(3, world.Log);
        Assert.Equal(new[] { 3 }, seen);
        Assert.Equal(new[] { "open", "open" }, menu.Calls);
        // "List`1" is the runtime's name for the generic List type, the target of seen.Add.
        Assert.Equal(new[] { "List`1.Add", "MenuController.OpenMenu", "MenuController.OpenMenu" }, list.Describe());
    }
}
