using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Aliens;
using static Quillon.Game.Scenes.SceneParts;

namespace Quillon.Game.Kit;

/// <summary>Dark smoke curling up from a wrecked dial, played from the self-destruct's explosion to the reactivation.</summary>
public static class SmokeKit
{
    /// <summary>A looping smoke emitter at <paramref name="at"/> under <paramref name="device"/>, stopped until played.</summary>
    public static ParticleSystem Build(Scene scene, Transform device, Vector3 at)
    {
        var smoke = Group(scene, "ExplosionSmoke", device, at, new Vector3(-90f, 0, 0));
        var ps = smoke.GameObject.AddComponent<ParticleSystem>();
        ps.PlayOnAwake = false;
        ps.Looping = true;
        ps.EmissionRate = 34f;
        ps.StartLifetime = 2.6f;
        ps.StartSpeed = 0.8f;
        ps.StartSize = 0.28f;
        ps.EndSize = 1.1f;
        ps.StartColor = new Color(0.42f, 0.43f, 0.42f, 0.8f);
        ps.EndColor = new Color(0.6f, 0.6f, 0.6f, 0f);
        ps.Spread = 0.5f;
        ps.ShapeRadius = 0.45f;
        ps.Gravity = new Vector3(0.1f, 0.25f, 0.15f);
        ps.Material = new Material("Smoke", new Color(1f, 1f, 1f, 0.99f), ShaderKind.Unlit) { MainTexture = EffectSprites.GlowSphere(1f, Color.White, 64).Texture };
        return ps;
    }
}
