namespace Quillon.Engine;

/// <summary>An on/off control; setting a different value raises its value-changed actions. Its checkmark shows only while on.</summary>
public sealed class Toggle : Selectable
{
    private bool _isOn;
    private Graphic? _checkmark;

    /// <summary>The graphic enabled only while the toggle is on.</summary>
    public Graphic? Checkmark { get => _checkmark; set { _checkmark = value; SyncCheckmark(); } }
    /// <summary>Runs with the new state when it changes.</summary>
    public ActionList<bool> OnValueChanged { get; } = new();

    /// <summary>The state; a change raises <see cref="OnValueChanged"/>.</summary>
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

    /// <summary>Sets the state without raising <see cref="OnValueChanged"/> (restoring saved state).</summary>
    public void SetIsOnWithoutNotify(bool value) { _isOn = value; SyncCheckmark(); }

    /// <summary>Flips the state while interactable.</summary>
    protected internal override void OnClick() { if (Interactable && !IsDestroyed) IsOn = !IsOn; }

    private void SyncCheckmark() { if (_checkmark != null) _checkmark.Enabled = _isOn; }
}
