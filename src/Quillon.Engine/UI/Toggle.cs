namespace Quillon.Engine;

/// <summary>An on/off control; setting a different value raises its value-changed actions.</summary>
public sealed class Toggle : Selectable
{
    private bool _isOn;
    public Graphic? Checkmark { get; set; }
    public ActionList<bool> OnValueChanged { get; } = new();

    public bool IsOn
    {
        get => _isOn;
        set { if (_isOn == value) return; _isOn = value; OnValueChanged.Invoke(value, GameObject.World.Log); }
    }

    public void SetIsOnWithoutNotify(bool value) => _isOn = value;

    protected internal override void OnClick() { if (Interactable) IsOn = !IsOn; }
}
