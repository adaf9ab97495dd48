namespace Quillon.Engine;

/// <summary>
/// How a particle system is drawn: its material, swappable at run time. Every particle system has one on its
/// object, added with it.
/// </summary>
public sealed class ParticleSystemRenderer : Renderer
{
}
