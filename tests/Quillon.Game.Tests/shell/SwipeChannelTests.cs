using Quillon.Game.Legacy;
using Quillon.Game.Legacy.Controllers;
using Quillon.Game.Tests.Legacy;
using Xunit;

namespace Quillon.Game.Tests.Shell;

/// <summary>Swipes stay in the world they were made in.</summary>
public class SwipeChannelTests
{
    [Fact]
    public void A_swipe_turns_the_device_of_its_own_world_and_not_one_in_another_world()
    {
        // The game and a scene made ahead in a world of its own run side by side in one process.
        var game = new FirstGenerationDriver<Animation>("Orvel");
        var other = new FirstGenerationDriver<Animation>("Orvel");
        game.ToCharged();
        other.ToCharged();
        int otherBefore = other.Find<DisplayAliens>().currentAlien, gameBefore = game.Find<DisplayAliens>().currentAlien;

        game.Swipe(-120);
        game.RunUntil(() => game.Device.CanRotate);
        other.Run(1f);

        Assert.NotEqual(gameBefore, game.Find<DisplayAliens>().currentAlien);
        Assert.Equal(otherBefore, other.Find<DisplayAliens>().currentAlien);
    }
}
