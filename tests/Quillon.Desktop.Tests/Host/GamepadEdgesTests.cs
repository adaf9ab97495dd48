/*
 * Drives GamepadEdges with one bool per GamepadInput.Map entry and reads the presses back from a
 * real Input. Frame opens a new input frame before each update, so GetButtonDown answers for that
 * frame alone while GetButton carries over. Both objects live through a whole test, which makes
 * the order of Frame calls the scenario.
 */
using Quillon.Desktop.Input;
using Quillon.Engine;
using Xunit;

namespace Quillon.Desktop.Tests.Host;

public class GamepadEdgesTests
{
    private readonly GamepadEdges _edges = new();
    private readonly Engine.Input _input = new();

    private void Frame(params PadButton[] held)
    {
        _input.BeginFrame();
        var down = GamepadInput.Map.Select(m => held.Contains(m.Runtime)).ToArray();
        _edges.Update(down, _input);
    }

    [Fact]
    public void A_held_button_presses_once_stays_held_and_a_pad_that_goes_away_releases_everything()
    {
        Frame(PadButton.South);
        Assert.True(_input.GetButtonDown(PadButton.South) && _input.GetButton(PadButton.South));
        Frame(PadButton.South, PadButton.DpadLeft);
        Assert.False(_input.GetButtonDown(PadButton.South));
        Assert.True(_input.GetButton(PadButton.South) && _input.GetButtonDown(PadButton.DpadLeft));

        _input.BeginFrame();
        // An empty span has no entry for either button, yet both must be released.
        _edges.Update(ReadOnlySpan<bool>.Empty, _input);   // unplugged
        Assert.False(_input.GetButton(PadButton.South) || _input.GetButton(PadButton.DpadLeft));
        Frame(PadButton.South);   // plugged in again and pressed
        Assert.True(_input.GetButtonDown(PadButton.South));
    }

    [Fact]
    public void Every_runtime_button_has_one_window_button()
    {
        // Sorting ignores Map's order but keeps duplicates, so a missing or doubly mapped button
        // fails.
        Assert.Equal(Enum.GetValues<PadButton>().Order(), GamepadInput.Map.Select(m => m.Runtime).Order());
    }
}
