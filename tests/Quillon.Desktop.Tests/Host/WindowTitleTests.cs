/*
 * Checks that GameWindow.TitleFor puts a device's display name after the program name, and gives
 * the program name alone for BrandLogo.
 */
using Quillon.Desktop.Host;
using Xunit;

namespace Quillon.Desktop.Tests.Host;

public class WindowTitleTests
{
    [Theory]
    [InlineData("Supralar", "Quillon — Supralar")]
    [InlineData("AldrenSkorn", "Quillon — Aldren Skorn")]
    [InlineData("Orvel", "Quillon — Classic")]
    [InlineData("BrandLogo", "Quillon")]
    public void The_title_names_the_device_of_the_scene(string scene, string title) => Assert.Equal(title, GameWindow.TitleFor(scene));
}
