/*
 * Flattens the state of an Aldren device into two dictionaries, one of numbers and one of
 * materials and active flags, so that two moments can be compared key by key. Of fills them
 * through Pose, Vec and Tint, which build the keys from a part's name and a component.
 * AssertSameAs, called on the later snapshot, reports all differences together.
 */
using System.Numerics;
using Quillon.Engine;
using Xunit;

namespace Quillon.Game.Tests.Devices.Aldren.Aldren;

/// <summary>Everything a cycle moves or tints on the device, as named numbers, to compare two moments.</summary>
internal sealed class PoseSnapshot
{
    /// <summary>
    /// Keys look like "ring.forward.x". Callers exempt values by these full keys, so renaming one
    /// here breaks their lists, and reusing one overwrites the earlier value.
    /// </summary>
    private readonly Dictionary<string, float> _values = new();
    /// <summary>
    /// Compared with Equals and no tolerance; this matters for the flags, which are boxed and would
    /// differ by reference.
    /// </summary>
    private readonly Dictionary<string, object> _refs = new();

    public static PoseSnapshot Of(AldrenFixture f)
    {
        var d = f.Device;
        var s = new PoseSnapshot();
        s.Pose("mobileParts", d.mobileParts);
        s.Pose("ring", d.ring);
        s.Pose("screen", d.screen);
        for (int i = 0; i < d.diamonds.Length; i++) s.Pose($"diamond{i}", d.diamonds[i]);
        s.Pose("orangeRingsMask", d.orangeRingsMask);
        s.Pose("energyRing", d.energyRing, rotation: false);   // it spins for ever
        s.Pose("energySphere", d.energySphere, rotation: false);
        s.Tint("screenBackground", d.screenBackground.Color);
        s._values["flashScreen.a"] = d.flashScreen.Color.A;   // its colour is the last flash's, unseen at alpha 0
        s.Tint("orangeRings", d.orangeRingsBackground.Color);
        s.Tint("energyRingSprite", d.energyRing.GetComponent<SpriteRenderer>()!.Color);
        s.Tint("alien", f.Display.displayingAlien.GetComponent<SpriteRenderer>()!.Color);
        for (int i = 0; i < d.flashLights.Length; i++)
        {
            s.Tint($"flashLight{i}", d.flashLights[i].Color);
            s._values[$"flashLight{i}.intensity"] = d.flashLights[i].Intensity;
        }
        for (int i = 0; i < d.screenLights.Length; i++) s._values[$"screenLight{i}.intensity"] = d.screenLights[i].Intensity;
        for (int i = 0; i < d.shinyParts.Length; i++) s._refs[$"shiny{i}"] = d.shinyParts[i].SharedMaterial!;
        s._refs["centreDiamond"] = d.screenCenterDiamond.SharedMaterial!;
        s._refs["core"] = d.core.ActiveSelf;
        s._refs["transformationScene"] = d.transformationScene.ActiveSelf;
        s._refs["selfDestructElements"] = d.selfDestructElements.ActiveSelf;
        return s;
    }

    /// <summary>Fails naming every value that moved, but for the keys in <paramref name="except"/>.</summary>
    public void AssertSameAs(PoseSnapshot start, float tolerance = 1e-3f, IReadOnlyCollection<string>? except = null)
    {
        // Without a list nothing is exempt.
        except ??= [];
        // Looks up each key in the starting snapshot, so both must come from devices with equally
        // long arrays or the lookup throws. With the default tolerance, 0.5 against 0.5005 passes
        // and 0.5 against 0.502 is listed.
        var wrong = _values.Where(kv => !except.Contains(kv.Key) && MathF.Abs(kv.Value - start._values[kv.Key]) > tolerance)
            .Select(kv => $"{kv.Key}: {start._values[kv.Key]} → {kv.Value}")
            .Concat(_refs.Where(kv => !except.Contains(kv.Key) && !Equals(kv.Value, start._refs[kv.Key])).Select(kv => $"{kv.Key}: {start._refs[kv.Key]} → {kv.Value}"))
            .ToList();
        Assert.True(wrong.Count == 0, "changed: " + string.Join("; ", wrong));
    }

    /// <summary>
    /// Position is read in world space and scale in local space, so a moved parent shows up in its
    /// children's positions too. Pass rotation as false for parts that keep spinning.
    /// </summary>
    private void Pose(string name, Transform t, bool rotation = true)
    {
        Vec(name + ".position", t.Position);
        Vec(name + ".scale", t.LocalScale);
        if (!rotation) return;
        // Compare rotations by where they send two axes, so equal turns written differently still match.
        Vec(name + ".forward", t.Forward);
        // Two perpendicular axes fix a rotation completely; forward alone would miss a roll about
        // itself.
        Vec(name + ".up", t.Up);
    }

    private void Vec(string name, Vector3 v)
    {
        _values[name + ".x"] = v.X; _values[name + ".y"] = v.Y; _values[name + ".z"] = v.Z;
    }

    /// <summary>
    /// Alpha is stored with the colour channels, so an unfinished fade counts as a change.
    /// </summary>
    private void Tint(string name, Color c)
    {
        _values[name + ".r"] = c.R; _values[name + ".g"] = c.G; _values[name + ".b"] = c.B; _values[name + ".a"] = c.A;
    }
}
