using Quillon.Engine;

namespace Quillon.Desktop.Rendering;

/// <summary>Advances every enabled particle system of a scene by one frame's time.</summary>
internal sealed class ParticleClock
{
    // Filled afresh each frame; kept so that finding the particle systems makes no garbage.
    private readonly List<ParticleSystem> _systems = new();

    public void Advance(Scene scene, float dt)
    {
        _systems.Clear();
        scene.FindObjectsOfType(_systems);
        foreach (var p in _systems) if (p.Enabled) p.Simulate(dt);
    }
}
