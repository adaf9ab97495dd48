namespace Quillon.Engine;

/// <summary>Steps every live tween once per frame, after timed sequences and before late updates.</summary>
public sealed class TweenEngine
{
    private readonly World _world;

    internal TweenEngine(World world) => _world = world;

    /// <summary>Number of live tweens.</summary>
    public int Count => 0;

    internal void Update() { }

    internal void KillScene(Scene scene) { }
}
