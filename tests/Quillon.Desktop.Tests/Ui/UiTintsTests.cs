/*
 * Checks that a button's state colour reaches the graphic the button targets, here on a child
 * element, and leaves a sibling graphic alone. Each case builds a one-button canvas, puts the
 * button in one state and steps the host so the UI system has a frame for it. UiTints then
 * collects from that frame and is asked for the colour of each image.
 */
using System.Numerics;
using Quillon.Desktop.Rendering.Ui;
using Quillon.Engine;
using Xunit;

namespace Quillon.Desktop.Tests.Ui;

public sealed class UiTintsTests
{
    private static readonly ColorBlock Block = new(Color.White, new Color(0.9f, 0.9f, 0.9f), new Color(0.5f, 0.5f, 0.5f), new Color(0.2f, 0.2f, 0.2f, 0.5f));

    [Theory]
    [InlineData("normal", 1f, 1f)]
    [InlineData("hovered", 0.9f, 1f)]
    [InlineData("pressed", 0.5f, 1f)]
    [InlineData("not interactable", 0.2f, 0.5f)]
    [InlineData("group not interactable", 0.2f, 0.5f)]
    public void A_control_tints_its_target_graphic_on_another_element_by_state(string state, float channel, float alpha)
    {
        Button? button = null; Image? plate = null, untouched = null;
        var (world, host) = UiScenes.Start(1080, 1920, s =>
        {
            var root = s.CreateUI("Canvas");
            root.AddComponent<Canvas>();
            var go = s.CreateUI("Button", root.Transform);
            ((RectTransform)go.Transform).Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(300, 120));
            button = go.AddComponent<Button>();
            plate = s.CreateUI("Plate", go.Transform).AddComponent<Image>();
            untouched = s.CreateUI("Other", go.Transform).AddComponent<Image>();
            button.TargetGraphic = plate;
            button.Colors = Block;
            plate.Color = new Color(1, 1, 1, 0.8f);
        });
        // "normal" matches no case, so it steps without input and keeps the white normal colour.
        switch (state)
        {
            // (540, 960) is the middle of the 1080 by 1920 screen, where the centred anchor and
            // zero offset put the button.
            case "hovered": host.NextInput = i => i.SetPointer(new Vector2(540, 960)); break;
            case "pressed": host.NextInput = i => i.AddTouch(new Touch(0, TouchPhase.Began, new Vector2(540, 960), Vector2.Zero)); break;
            case "not interactable": button!.Interactable = false; break;
            case "group not interactable": button!.GameObject.AddComponent<CanvasGroup>().Interactable = false; break;
        }
        host.Step();

        var tints = new UiTints();
        tints.Collect(((UiSystem)world.UiSystem!).Frame);
        var c = tints.Apply(plate!);
        Assert.Equal(channel, c.R, 0.001f);
        // The tint multiplies the plate's own alpha: a disabled button gives 0.8 * 0.5 = 0.4.
        Assert.Equal(0.8f * alpha, c.A, 0.001f);
        Assert.Equal(untouched!.Color, tints.Apply(untouched));
    }
}
