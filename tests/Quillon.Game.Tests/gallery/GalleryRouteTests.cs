using Quillon.Engine;
using Quillon.Game.Flow;
using Quillon.Game.Gallery;
using Xunit;

namespace Quillon.Game.Tests.Gallery;

public class GalleryRouteTests
{
    [Theory]
    [InlineData("Tavrin", "Device_Gallery")]   // the current devices' strip
    [InlineData("Orvel", "GalleryCard")]    // the first generation's menu
    public void Each_generations_menu_opens_the_gallery_and_its_back_button_returns_there(string from, string card)
    {
        var d = new GallerySceneDriver();
        d.World.Scenes.Load(from);
        d.Run(1f);
        int stored = d.World.Preferences.GetInt(PrefKeys.CurrentScene);

        d.ClickInto(d.Button(card), GalleryScene.Name);
        Assert.Equal(GalleryScene.Name, d.World.Scene.Name);
        d.Run(0.6f);
        // Not a device: a launch still returns to the last device scene.
        Assert.Equal(stored, d.World.Preferences.GetInt(PrefKeys.CurrentScene));

        d.Find<GalleryController>().Next();   // a visit of its own does not lose the way back
        d.ClickInto(d.Button("GalleryBack"), from);
        Assert.Equal(from, d.World.Scene.Name);
    }

    [Fact]
    public void A_gallery_opened_first_goes_back_to_the_default_device()
    {
        var d = new GallerySceneDriver();
        d.ClickInto(d.Button("GalleryBack"), SceneNames.Aldren);
        Assert.Equal(SceneNames.Aldren, d.World.Scene.Name);
    }
}
