using Quillon.Engine;
using Quillon.Game.Devices.Supralar;
using Xunit;

namespace Quillon.Game.Tests.Devices.Supralar.Supralar;

// The display without a Supralar device beside it, serving another controller (as an artefact device's would).
public class SupralarDisplayHostTests
{
    private sealed class ArtefactHost : Behaviour, ISupralarDisplayHost
    {
        public int shown;
        public bool canUltimate;
        public bool TakesNextAlien => true;
        public bool AlienShown() { shown++; return true; }
        public bool CurrentAlienCanUltimate { set => canUltimate = value; }
    }

    private static (HeadlessHost Host, SupralarDisplayAliensController Display, ArtefactHost Artefact) Build()
    {
        var world = new World();
        SupralarDisplayAliensController display = null!;
        ArtefactHost artefact = null!;
        world.Scenes.Register("Artefact", scene =>
        {
            var o = scene.Create("Controllers");
            display = o.AddComponent<SupralarDisplayAliensController>();
            artefact = o.AddComponent<ArtefactHost>();
            var group = scene.Create("Aliens Group");
            display.aliensGroup = group;
            display.aliensModels = Enumerable.Range(0, 3).Select(i =>
            {
                var m = scene.Create($"Alien {i}", group.Transform);
                m.SetActive(false);
                return m;
            }).ToArray();
            display.aliensCanUltimate = [false, true, false];
            display.currentAlien = display.aliensModels[0];
        });
        var host = new HeadlessHost(world);
        host.Load("Artefact");
        host.Step();
        return (host, display, artefact);
    }

    [Fact]
    public void Every_switch_selects_and_shows_the_next_alien_and_tells_the_host()
    {
        var (host, display, artefact) = Build();
        Assert.Null(display.supralarAnimationsController);
        display.DisplayAliens();
        host.Run(0.2f);
        Assert.Equal(1, artefact.shown);
        Assert.True(display.currentAlien.ActiveSelf);

        display.SwitchAlien("right");
        host.Run(0.3f);
        Assert.False(display.aliensModels[0].ActiveSelf);   // blinked out
        host.Run(0.5f);
        Assert.Equal(1, display.currentAlienIndex);
        Assert.True(display.aliensModels[1].ActiveSelf);
        Assert.True(artefact.canUltimate);
        Assert.Equal(2, artefact.shown);

        display.SwitchAlien("sideways");   // selects nothing, blinks the same alien back in
        host.Run(0.9f);
        Assert.Equal(1, display.currentAlienIndex);
        Assert.True(display.currentAlien.ActiveSelf);
    }
}
