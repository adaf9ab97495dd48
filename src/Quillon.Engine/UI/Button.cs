namespace Quillon.Engine;

/// <summary>A pressable control; its action list runs when a press is released over it.</summary>
public sealed class Button : Selectable
{
    /// <summary>What a click runs, in order.</summary>
    public ActionList OnClickActions { get; } = new();

    /// <summary>Runs the click actions while it is interactable and enabled.</summary>
    protected internal override void OnClick()
    {
        if (Interactable && Enabled && !IsDestroyed) OnClickActions.Invoke(World.Log);
    }

    /// <summary>Clicks it as the pointer would (tools and tests).</summary>
    public void Click() => OnClick();
}
