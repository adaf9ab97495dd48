using System.Numerics;
using Quillon.Engine;

namespace Quillon.Desktop.Scripting;

/// <summary>Synthetic pointer and key input, laid out frame by frame, fed to the world one frame at a time.</summary>
public sealed class GestureQueue
{
    private readonly Queue<List<Action<Engine.Input>>> _frames = new();

    /// <summary>True when no frame of input is left to apply.</summary>
    public bool IsEmpty => _frames.Count == 0;

    /// <summary>Adds input for the frames to come, one list per frame.</summary>
    public void Add(IEnumerable<Action<Engine.Input>?> frames)
    {
        foreach (var f in frames) _frames.Enqueue(f == null ? new List<Action<Engine.Input>>() : new List<Action<Engine.Input>> { f });
    }

    /// <summary>Applies the next frame's input (nothing when the queue is empty).</summary>
    public void ApplyNext(Engine.Input input)
    {
        if (_frames.Count == 0) return;
        foreach (var a in _frames.Dequeue()) a(input);
    }

    /// <summary>A one-finger press and release at <paramref name="at"/>, one frame each.</summary>
    public static IEnumerable<Action<Engine.Input>?> Tap(Vector2 at)
    {
        yield return i => i.AddTouch(new Touch(0, TouchPhase.Began, at, Vector2.Zero));
        yield return i => i.AddTouch(new Touch(0, TouchPhase.Ended, at, Vector2.Zero));
    }

    /// <summary>A one-finger drag from <paramref name="from"/> to <paramref name="to"/> over <paramref name="frames"/> frames, then release.</summary>
    public static IEnumerable<Action<Engine.Input>?> Drag(Vector2 from, Vector2 to, int frames)
    {
        frames = Math.Max(1, frames);
        yield return i => i.AddTouch(new Touch(0, TouchPhase.Began, from, Vector2.Zero));
        var step = (to - from) / frames;
        for (int k = 1; k <= frames; k++)
        {
            var p = from + step * k;
            yield return i => i.AddTouch(new Touch(0, TouchPhase.Moved, p, step));
        }
        yield return i => i.AddTouch(new Touch(0, TouchPhase.Ended, to, Vector2.Zero));
    }

    /// <summary>Two fingers spreading apart (positive) or closing (negative) by <paramref name="pixels"/> around <paramref name="centre"/>.</summary>
    public static IEnumerable<Action<Engine.Input>?> Pinch(Vector2 centre, float pixels, int frames = 6)
    {
        float start = Math.Max(40f, -pixels / 2 + 40f);
        var dir = Vector2.UnitX;
        Vector2 A(float half) => centre - dir * half;
        Vector2 B(float half) => centre + dir * half;
        yield return i => { i.AddTouch(new Touch(0, TouchPhase.Began, A(start), Vector2.Zero)); i.AddTouch(new Touch(1, TouchPhase.Began, B(start), Vector2.Zero)); };
        float step = pixels / 2 / frames;
        for (int k = 1; k <= frames; k++)
        {
            float half = start + step * k;
            yield return i =>
            {
                i.AddTouch(new Touch(0, TouchPhase.Moved, A(half), -dir * step));
                i.AddTouch(new Touch(1, TouchPhase.Moved, B(half), dir * step));
            };
        }
        float end = start + pixels / 2;
        yield return i => { i.AddTouch(new Touch(0, TouchPhase.Ended, A(end), Vector2.Zero)); i.AddTouch(new Touch(1, TouchPhase.Ended, B(end), Vector2.Zero)); };
    }

    /// <summary>The key down for one frame, released the next.</summary>
    public static IEnumerable<Action<Engine.Input>?> KeyPress(Key key)
    {
        yield return i => i.PressKey(key);
        yield return i => i.ReleaseKey(key);
    }

    /// <summary>One frame of mouse-wheel scroll.</summary>
    public static IEnumerable<Action<Engine.Input>?> Wheel(float amount)
    {
        yield return i => i.Scroll(amount);
    }
}
