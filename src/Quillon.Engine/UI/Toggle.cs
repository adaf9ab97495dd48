namespace Quillon.Engine;

/// <summary>An on/off control; setting a different value raises its value-changed actions. Its checkmark shows only while on.</summary>
public sealed class Toggle : Selectable
{
    private bool _isOn;
    private Graphic? _checkmark;

    public Graphic? Checkmark { get => _checkmark; set { _checkmark = value; SyncCheckmark(); } }
    public ActionList<bool> OnValueChanged { get; } = new();

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value) return;
            _isOn = value; SyncCheckmark();
            OnValueChanged.Invoke(value, GameObject.World.Log);
        }
    }

    public void SetIsOnWithoutNotify(bool value) { _isOn = value; SyncCheckmark(); }

    protected internal override void OnClick() { if (Interactable && !IsDestroyed) IsOn = !IsOn; }

    private void SyncCheckmark() { if (_checkmark != null) _checkmark.Enabled = _isOn; }
}
