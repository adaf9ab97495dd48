/*
 * Activates one message object per call and hides none, so successive calls can leave several
 * showing; a call whose slot is null does nothing.
 */
using Quillon.Engine;

namespace Quillon.Game.Legacy;

/// <summary>Shows one of six ad messages.</summary>
public sealed class EnableAdMessage : Behaviour
{
    public GameObject? ad1Message, ad2Message, ad3Message, ad4Message, ad5Message, ad6Message;

    public void enableAd1Message() => ad1Message?.SetActive(true);
    public void enableAd2Message() => ad2Message?.SetActive(true);
    public void enableAd3Message() => ad3Message?.SetActive(true);
    public void enableAd4Message() => ad4Message?.SetActive(true);
    public void enableAd5Message() => ad5Message?.SetActive(true);
    public void enableAd6Message() => ad6Message?.SetActive(true);
}
