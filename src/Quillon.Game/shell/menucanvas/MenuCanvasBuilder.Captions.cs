using Quillon.Engine;
using Quillon.Game.Flow;

namespace Quillon.Game.Shell.MenuCanvas;

// The captions that name the device and the selected alien: light text on a dark pill, readable on either theme.
internal sealed partial class MenuCanvasBuilder
{
    public const float CaptionHeight = 96, AlienCaptionBottom = 44;

    private void BuildCaptions()
    {
        if (_captions == null) return;
        // Between the menu button and the tools in the top row, in both orientations.
        (_captions.deviceCaption, _captions.deviceGroup) = Caption("DeviceCaption", 0.5f, 1, -Margin - (ButtonSize - CaptionHeight) / 2, 1);
        // At the foot of the window, where no control sits while the menu is closed; the controller moves it to
        // the corner in landscape.
        (_captions.alienCaption, _captions.alienGroup) = Caption("AlienCaption", 0.5f, 0, AlienCaptionBottom, 0);
        _captions.alienPlate = _captions.alienGroup.GameObject.Rect();
        _captions.alienMargin = AlienCaptionBottom;
    }

    private (Text, CanvasGroup) Caption(string name, float anchorX, float anchorY, float y, float pivotY)
    {
        var pill = UiKit.Panel(_scene, name, _overlay, new Color(0.02f, 0.02f, 0.05f, 0.72f), CaptionHeight / 2);
        pill.At(anchorX, anchorY, 0, y, 560, CaptionHeight, 0.5f, pivotY);
        pill.RaycastTarget = false;
        var group = pill.GameObject.AddComponent<CanvasGroup>();
        group.Alpha = 0;
        group.BlocksRaycasts = false;
        var text = UiKit.Label(_scene, "Label", pill.Transform, "", 48, bold: true);
        text.GameObject.Rect().Stretch(24, 0, 24, 0);
        return (text, group);
    }

    // The settings switch that shows or hides the captions.
    private void BuildShowNamesRow(Transform t, float row)
    {
        Label(t, "ShowNamesLabel", ShellTexts.ShowNames, 40, TextAnchor.MiddleLeft).At(0, 1, HalfRow + 20, -row, HalfLabel, SwitchRow, 0, 1);
        var toggle = SwitchBox(t, "ShowNamesToggle", row, _scene.World.Preferences.GetInt(PrefKeys.HideCaptions) != 1, SwitchRow);
        if (_captions == null) return;
        _captions.showNamesToggle = toggle;
        toggle.OnValueChanged.Add(_ => _captions.ShowNamesToggle());
    }
}
