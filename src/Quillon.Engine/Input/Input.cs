using System.Numerics;

namespace Quillon.Engine;

/// <summary>
/// This frame's touches, keys and scroll wheel. The host (or a test) fills it before the frame; touches that
/// began on interactable UI are claimed by the UI and hidden from gameplay.
/// </summary>
public sealed class Input
{
    private readonly List<Touch> _raw = new();
    private readonly List<Touch> _game = new();
    private readonly HashSet<int> _claimed = new();
    private readonly HashSet<Key> _down = new(), _held = new(), _up = new();

    /// <summary>Touches gameplay sees this frame (those the UI did not claim).</summary>
    public IReadOnlyList<Touch> Touches => _game;
    public int TouchCount => _game.Count;
    public Touch GetTouch(int i) => _game[i];

    /// <summary>Every touch this frame, UI-claimed or not.</summary>
    public IReadOnlyList<Touch> AllTouches => _raw;

    /// <summary>Mouse scroll wheel this frame (positive = away from the user).</summary>
    public float MouseScroll { get; private set; }

    /// <summary>Pointer position in screen pixels (origin bottom-left).</summary>
    public Vector2 PointerPosition { get; private set; }

    public bool GetKeyDown(Key key) => _down.Contains(key);
    public bool GetKey(Key key) => _held.Contains(key);
    public bool GetKeyUp(Key key) => _up.Contains(key);

    // ---- filled by hosts and tests ----

    /// <summary>Starts a new frame of input: clears last frame's presses, touches and scroll.</summary>
    public void BeginFrame()
    {
        _raw.Clear(); _game.Clear(); _down.Clear(); _up.Clear();
        MouseScroll = 0;
    }

    public void AddTouch(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began) _claimed.Remove(touch.FingerId);
        _raw.Add(touch);
        PointerPosition = touch.Position;
    }

    public void SetPointer(Vector2 position) => PointerPosition = position;

    public void PressKey(Key key) { _down.Add(key); _held.Add(key); }
    public void ReleaseKey(Key key) { if (_held.Remove(key)) _up.Add(key); }
    public void Scroll(float amount) => MouseScroll += amount;

    // ---- UI routing ----

    /// <summary>Gives a touch to the UI for its whole life: gameplay will not see it.</summary>
    public void Claim(int fingerId) => _claimed.Add(fingerId);
    public bool IsClaimed(int fingerId) => _claimed.Contains(fingerId);

    internal void PublishGameTouches()
    {
        _game.Clear();
        foreach (var t in _raw)
        {
            if (!_claimed.Contains(t.FingerId)) _game.Add(t);
            if (t.Phase is TouchPhase.Ended or TouchPhase.Canceled) _claimedEnding.Add(t.FingerId);
        }
    }

    private readonly List<int> _claimedEnding = new();

    internal void EndFrame()
    {
        foreach (var id in _claimedEnding) _claimed.Remove(id);
        _claimedEnding.Clear();
    }
}
