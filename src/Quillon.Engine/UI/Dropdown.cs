namespace Quillon.Engine;

/// <summary>A choice among text options; setting a different value raises its value-changed actions.</summary>
public sealed class Dropdown : Selectable
{
    private int _value;
    public List<string> Options { get; } = new();
    public ActionList<int> OnValueChanged { get; } = new();
    /// <summary>True while the option list is open (drawn and hit-tested by the UI pass).</summary>
    public bool IsExpanded { get; set; }
    public Text? CaptionText { get; set; }

    public int Value
    {
        get => _value;
        set
        {
            int v = Options.Count == 0 ? 0 : Math.Clamp(value, 0, Options.Count - 1);
            if (v == _value) return;
            _value = v; RefreshCaption();
            OnValueChanged.Invoke(v, GameObject.World.Log);
        }
    }

    public void SetValueWithoutNotify(int value) { _value = Options.Count == 0 ? 0 : Math.Clamp(value, 0, Options.Count - 1); RefreshCaption(); }

    public void RefreshCaption() { if (CaptionText != null && _value < Options.Count) CaptionText.Content = Options[_value]; }

    protected internal override void OnClick() { if (Interactable) IsExpanded = !IsExpanded; }
}
