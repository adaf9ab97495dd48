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
    private readonly HashSet<PadButton> _padDown = new(), _padHeld = new();

    /// <summary>Touches gameplay sees this frame (those the UI did not claim).</summary>
    public IReadOnlyList<Touch> Touches => _game;
    public int TouchCount => _game.Count;
    /// <summary>The gameplay touch at <paramref name="i"/> (0 to <see cref="TouchCount"/> - 1).</summary>
    public Touch GetTouch(int i) => _game[i];

    /// <summary>Every touch this frame, UI-claimed or not.</summary>
    public IReadOnlyList<Touch> AllTouches => _raw;

    /// <summary>Mouse scroll wheel this frame (positive = away from the user).</summary>
    public float MouseScroll { get; private set; }

    /// <summary>
    /// Wheel movement for the current physics step: everything scrolled since the previous step, so wheel input of
    /// frames without a physics step is not lost and a frame with several steps does not count it twice.
    /// </summary>
    public float FixedScroll
    {
        get => KeysHeldByUi ? 0 : _fixedScroll;
        private set => _fixedScroll = value;
    }

    private float _fixedScroll;

    private float _scrollSinceStep;

    /// <summary>Pointer position in screen pixels (origin bottom-left).</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>True only in the frame the key went down (never while a modal canvas holds the keys).</summary>
    public bool GetKeyDown(Key key) => !KeysHeldByUi && _down.Contains(key);
    /// <summary>True while the key is held (never while a modal canvas holds the keys).</summary>
    public bool GetKey(Key key) => !KeysHeldByUi && _held.Contains(key);
    /// <summary>True only in the frame the key was released (never while a modal canvas holds the keys).</summary>
    public bool GetKeyUp(Key key) => !KeysHeldByUi && _up.Contains(key);

    /// <summary>True only in the frame the gamepad button went down (never while a modal canvas holds the keys).</summary>
    public bool GetButtonDown(PadButton button) => !KeysHeldByUi && _padDown.Contains(button);
    /// <summary>True while the gamepad button is held (never while a modal canvas holds the keys).</summary>
    public bool GetButton(PadButton button) => !KeysHeldByUi && _padHeld.Contains(button);

    /// <summary>
    /// While true (the game sets it while a menu is open) the d-pad moves the focus through the controls and the
    /// south button uses the focused one, as Tab and Enter do; a modal canvas turns it on by itself.
    /// </summary>
    public bool PadNavigatesUi { get; set; }

    /// <summary>Set by the UI while a modal canvas shows: gameplay reads no keys, the UI's own focus still does.</summary>
    public bool KeysHeldByUi { get; internal set; }

    /// <summary>The key went down this frame, read by a modal canvas's own behaviour (the UI's hold on keys does not hide it).</summary>
    public bool GetKeyDownOnModal(Key key) => _down.Contains(key);
    internal bool UiKeyDown(Key key) => _down.Contains(key);
    internal bool UiButtonDown(PadButton button) => _padDown.Contains(button);
    internal bool UiKey(Key key) => _held.Contains(key);
    /// <summary>The UI used this press: gameplay does not see it go down.</summary>
    internal void TakeKeyDown(Key key) => _down.Remove(key);

    // ---- filled by hosts and tests ----

    /// <summary>Starts a new frame of input: clears last frame's presses, touches and scroll.</summary>
    public void BeginFrame()
    {
        _raw.Clear(); _game.Clear(); _down.Clear(); _up.Clear(); _padDown.Clear();
        MouseScroll = 0;
    }

    /// <summary>Adds a touch to this frame; a new touch with a reused finger id starts unclaimed. The pointer follows it.</summary>
    public void AddTouch(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began) _claimed.Remove(touch.FingerId);
        _raw.Add(touch);
        PointerPosition = touch.Position;
    }

    /// <summary>Moves the pointer without a touch (mouse hover).</summary>
    public void SetPointer(Vector2 position) => PointerPosition = position;

    /// <summary>The key went down this frame and stays held until released.</summary>
    public void PressKey(Key key) { _down.Add(key); _held.Add(key); }
    /// <summary>The key came up this frame; ignored when it was not held.</summary>
    public void ReleaseKey(Key key) { if (_held.Remove(key)) _up.Add(key); }
    /// <summary>The gamepad button went down this frame and stays held until released.</summary>
    public void PressButton(PadButton button) { _padDown.Add(button); _padHeld.Add(button); }
    /// <summary>The gamepad button came up this frame.</summary>
    public void ReleaseButton(PadButton button) => _padHeld.Remove(button);
    /// <summary>Adds wheel movement to this frame's scroll.</summary>
    public void Scroll(float amount)
    {
        MouseScroll += amount;
        _scrollSinceStep += amount;
    }

    // ---- UI routing ----

    /// <summary>Gives a touch to the UI for its whole life: gameplay will not see it.</summary>
    public void Claim(int fingerId) => _claimed.Add(fingerId);
    /// <summary>True while the UI owns this finger's touch.</summary>
    public bool IsClaimed(int fingerId) => _claimed.Contains(fingerId);

    internal void BeginFixedStep()
    {
        FixedScroll = _scrollSinceStep;
        _scrollSinceStep = 0;
    }

    internal void EndFixedSteps() => FixedScroll = 0;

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
