using System.Runtime.CompilerServices;
using Quillon.Engine;

namespace Quillon.Game.Shell;

/// <summary>
/// The swipes of one world: what its touch controllers send and its swipe listeners hear. One per world, so a
/// scene made ahead in a world of its own (on another thread) neither hears the game's swipes nor stays alive
/// through a listener left on a process-wide event.
/// </summary>
public sealed class SwipeChannel
{
    private static readonly ConditionalWeakTable<World, SwipeChannel> Channels = new();

    private SwipeChannel() { }

    /// <summary>The channel of <paramref name="world"/>.</summary>
    public static SwipeChannel Of(World world) => Channels.GetValue(world, static _ => new SwipeChannel());

    /// <summary>A finished swipe, sent to every listener of the world.</summary>
    public event Action<SwipeData>? Swiped;

    /// <summary>Sends a swipe to the world's listeners.</summary>
    public void Send(SwipeData data) => Swiped?.Invoke(data);
}
