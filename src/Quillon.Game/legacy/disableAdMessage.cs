using Quillon.Engine;

namespace Quillon.Game.Legacy;

/// <summary>Sits on an ad message: hides the message's own object.</summary>
public sealed class disableAdMessage : Behaviour
{
    public void disableMessage() => GameObject.SetActive(false);
}
