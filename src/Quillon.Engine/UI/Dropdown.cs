namespace Quillon.Engine;

/// <summary>
/// A choice among text options; setting a different value raises its value-changed actions. Clicking it opens
/// its option list, drawn above every canvas; picking an option sets the value and closes the list.
/// </summary>
public sealed class Dropdown : Selectable
{
    private int _value;
    private float _listScroll;

    /// <summary>The option texts, in list order; <see cref="Value"/> indexes them.</summary>
    public List<string> Options { get; } = new();
    /// <summary>Runs with the new index when the value changes.</summary>
    public ActionList<int> OnValueChanged { get; } = new();

    /// <summary>True while the option list is open (drawn and hit-tested by the UI pass).</summary>
    public bool IsExpanded { get; set; }

    /// <summary>The text that shows the chosen option; when unset the renderer draws the caption itself.</summary>
    public Text? CaptionText { get; set; }

    /// <summary>Most rows the open list shows at once; longer lists scroll.</summary>
    public int MaxVisibleOptions { get; set; } = 7;

    /// <summary>The first option row shown in the open list (fractional while scrolled); the layout keeps the last row in view.</summary>
    public float ListScroll { get => _listScroll; set => _listScroll = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1)); }

    /// <summary>Rows the open list shows: all options up to <see cref="MaxVisibleOptions"/>, at least one.</summary>
    public int VisibleOptionCount => Math.Max(1, Math.Min(Options.Count, MaxVisibleOptions));

    /// <summary>The option row the keyboard points at in the open list, or -1.</summary>
    public int Highlighted { get; internal set; } = -1;

    /// <summary>The open list's panel, its option texts, the chosen option's row and the keyboard's row; set them to
    /// match a screen's theme (the defaults suit a light one). Alpha counts, so a row can be a tint.</summary>
    public Color ListColor { get; set; } = new(0.97f, 0.97f, 0.97f);
    public Color ItemTextColor { get; set; } = new(0.13f, 0.13f, 0.13f);
    public Color SelectedItemColor { get; set; } = new(0.80f, 0.87f, 1f);
    public Color PressedItemColor { get; set; } = new(0.70f, 0.70f, 0.70f, 0.6f);

    /// <summary>The chosen option's text, or "" when there are no options.</summary>
    public string SelectedText => _value < Options.Count ? Options[_value] : "";

    /// <summary>Index of the chosen option (clamped to the options); a change raises <see cref="OnValueChanged"/>.</summary>
    public int Value
    {
        get => _value;
        set
        {
            int v = Clamp(value);
            if (v == _value) return;
            _value = v; RefreshCaption();
            OnValueChanged.Invoke(v, GameObject.World.Log);
        }
    }

    /// <summary>Sets the chosen index without raising <see cref="OnValueChanged"/> (restoring saved state).</summary>
    public void SetValueWithoutNotify(int value) { _value = Clamp(value); RefreshCaption(); }

    /// <summary>Writes the chosen option into the caption text (after editing <see cref="Options"/>).</summary>
    public void RefreshCaption() { if (CaptionText != null && _value < Options.Count) CaptionText.Content = Options[_value]; }

    /// <summary>Opens the option list scrolled so the chosen option shows.</summary>
    public void Show()
    {
        IsExpanded = true;
        ListScroll = _value - VisibleOptionCount / 2;
    }

    /// <summary>Closes the option list.</summary>
    public void Hide() { IsExpanded = false; Highlighted = -1; }

    /// <summary>Opens or closes the option list.</summary>
    protected internal override void OnClick()
    {
        if (!Interactable || !Enabled) return;
        if (IsExpanded) Hide(); else Show();
    }

    private int Clamp(int value) => Options.Count == 0 ? 0 : Math.Clamp(value, 0, Options.Count - 1);
}
