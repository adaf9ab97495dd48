/*
 * Checks the armour form of the MarrowenBrakk scene: the tap after the transformation builds it
 * piece by piece, and the time-out and recharge put the pieces back. Both tests work through
 * MarrowenDriver, whose Transformed makes the two taps that lead up to the form. Turns are
 * compared by the absolute dot product of their quaternions, because q and -q are the same turn.
 */
using System.Numerics;
using Quillon.Engine;
using Xunit;

namespace Quillon.Game.Tests.Devices.Aldren.Marrowen;

public class MarrowenBrakkTests
{
    private const double Frame = 1.0 / 60;

    /// <summary>
    /// Compared as a whole list, so the order matters and "MetalEffectB" has to sound exactly four
    /// times in a row.
    /// </summary>
    private static readonly string[] AssemblySounds =
    [
        "ScreenBrakk", "Dial", "Effect3", "MetalEffectA", "Effect2", "MetalEffectB", "MetalEffectB", "MetalEffectB",
        "MetalEffectB", "Effect1", "Transform2",
    ];

    [Fact]
    public void The_armour_assembles_piece_by_piece_fins_and_final_pieces_included()
    {
        var m = new MarrowenDriver("MarrowenBrakk").Transformed();
        var d = m.Device;
        Assert.True(d.part0.GameObject.ActiveSelf);
        Assert.All(d.partA, p => Assert.True(p.GameObject.ActiveSelf));
        Assert.All(d.partB.Concat(d.partC).Concat(d.partD).Concat(d.partE).Concat(d.partF).Concat(d.partG),
            p => Assert.False(p.GameObject.ActiveSelf));
        // The first armour's fins turn in from the same folded turns as every later one's.
        Vector3[] folded = [new(40, 45, -90), new(0, 45, -130), new(0, 45, -50), new(-40, 45, -90)];
        // The dot product is the cosine of half the angle between the turns, so 0.9999 allows a
        // difference of about 1.6 degrees.
        for (int i = 0; i < 4; i++)
            Assert.True(MathF.Abs(Quaternion.Dot(Mathq.Euler(folded[i]), d.partF[i].LocalRotation)) > 0.9999f, $"fin {i} before the first armour");

        int mark = m.Mark;
        double start = m.Scene.Now;
        m.Scene.Tap();
        Assert.Equal("brakk", m.Status);
        // Half a second in, the screen has turned aside; the pieces after the first two are still out.
        m.Scene.Run(0.55f);
        Assert.True(MathF.Abs(Quaternion.Dot(Mathq.Euler(0, -90, 0), d.screenTrnsScene.LocalRotation)) > 0.9999f);
        Assert.False(d.partB[0].GameObject.ActiveSelf);

        m.Scene.RunUntilControls();
        double back = m.Scene.Now - start;
        // Timed from before the tap: between 4.45 and 4.7 s.
        Assert.InRange(back, 4.5 - 3 * Frame, 4.5 + 12 * Frame);
        Assert.Equal(AssemblySounds, m.PlayedSince(mark));
        // A piece in place sits at its parent's origin, so one check on the local position serves
        // for them all.
        Assert.All(m.Pieces, p =>
        {
            Assert.True(p.GameObject.ActiveSelf, p.GameObject.Name);
            Assert.True(p.LocalPosition.Length() < 1e-3f, p.GameObject.Name);
        });
        // The fins start from different folded turns but end in the same one.
        Assert.All(d.partF, f => Assert.True(MathF.Abs(Quaternion.Dot(Mathq.Euler(0, 45, -90), f.LocalRotation)) > 0.9999f, f.GameObject.Name));
        Assert.Equal(80f, m.Lens, 2);
        Assert.Equal(-1.8f, d.transformationSceneBg!.LocalPosition.Y, 3);
        // The screen keeps the resting colour the armour gave it, through the closing flash.
        Assert.Equal(d.defaultColor, d.screenBackground.Color);
        Assert.Empty(m.Scene.MissingSounds);
    }

    [Fact]
    public void After_each_of_two_brakk_forms_in_a_row_every_piece_is_back_where_it_started()
    {
        var m = new MarrowenDriver("MarrowenBrakk");
        // Saved before the first tap, in the order of brakkParts, so index i means the same piece
        // in each later reading.
        var startWorld = m.WorldPlaces();
        var startLocal = m.LocalPlaces();
        var d = m.Device;
        // The second round would show a drift that adds up from one armour to the next.
        for (int round = 1; round <= 2; round++)
        {
            m.Transformed();
            m.TapAndWait();
            Assert.Equal("brakk", m.Status);
            int mark = m.Mark;
            m.TapAndWait();
            Assert.Equal("timeOut", m.Status);
            Assert.Equal(["TimeOut", "Transform"], m.PlayedSince(mark));
            Assert.Equal(60f, m.Lens, 3);
            // Local places must match exactly as soon as the time-out ends. World places also
            // depend on the parents' poses, so they are compared after the recharge, within 0.001.
            Assert.Equal(startLocal, m.LocalPlaces());
            Assert.All(d.partB.Concat(d.partC).Concat(d.partD).Concat(d.partE).Concat(d.partF).Concat(d.partG),
                p => Assert.False(p.GameObject.ActiveSelf, p.GameObject.Name));
            Vector3[] folded = [new(40, 45, -90), new(0, 45, -130), new(0, 45, -50), new(-40, 45, -90)];
            for (int i = 0; i < 4; i++)
                Assert.True(MathF.Abs(Quaternion.Dot(Mathq.Euler(folded[i]), d.partF[i].LocalRotation)) > 0.9999f, $"fin {i}");

            m.TapAndWait();   // the recharge
            Assert.Equal("normal", m.Status);
            Assert.True(MathF.Abs(Quaternion.Dot(Quaternion.Identity, d.screenTrnsScene.LocalRotation)) > 0.9999f, "screen faces forward");
            var now = m.WorldPlaces();
            for (int i = 0; i < now.Length; i++)
                Assert.True(Vector3.Distance(startWorld[i], now[i]) < 1e-3f, $"round {round}: {d.brakkParts[i].GameObject.Name} at {now[i]}, started at {startWorld[i]}");
        }
    }
}
