using System.Numerics;
using Quillon.Engine;
using Quillon.Engine.Meshes;
using static Quillon.Game.Scenes.Aldren.Model.AldrenDimensions;

namespace Quillon.Game.Scenes.Aldren.Model;

/// <summary>The device's own mesh shapes, made once per build from the mesh builder.</summary>
internal static class Meshes
{
    /// <summary>The octagonal body: a bevelled plate whose top face is at the body's top height.</summary>
    public static Mesh BodyShell()
    {
        var outline = Profiles.Regular(8, BodyRadius, 22.5f);
        var plate = MeshBuilder.Extrude(outline, 0.32f, 0.07f);
        return MeshBuilder.Merge("Body Shell", (plate, Matrix4x4.CreateTranslation(0, BodyTop - 0.32f, 0)));
    }

    /// <summary>The mobile parts' housing: a drum with a chamfered shoulder under the ring.</summary>
    public static Mesh HousingDrum() => MeshBuilder.Lathe(
    [
        new(0f, 0f), new(HousingRadius - 0.04f, 0f), new(HousingRadius, 0.04f), new(HousingRadius, HousingHeight - 0.05f),
        new(HousingRadius - 0.06f, HousingHeight), new(0f, HousingHeight),
    ], 64, 35f, "Housing Drum");

    /// <summary>The right screen diamond when closed: a wedge from the rim to a tip near the centre (the left one is turned half round).</summary>
    public static Mesh ScreenWedge()
    {
        var poly = new List<Vector2> { new(DiamondTip, 0f) };
        for (int i = 0; i <= 10; i++)
        {
            float a = Mathq.Lerp(-42f, 42f, i / 10f) * Mathq.Deg2Rad;
            poly.Add(new Vector2(MathF.Cos(a) * (ScreenRadius + 0.02f), MathF.Sin(a) * (ScreenRadius + 0.02f)));
        }
        return MeshBuilder.Extrude(poly, 0.016f, 0.005f);
    }

    /// <summary>The flat lit rhombus behind the alien in the screen centre.</summary>
    public static Mesh CentreRhombus() =>
        MeshBuilder.Extrude([new(DiamondTip, 0f), new(0f, 0.36f), new(-DiamondTip, 0f), new(0f, -0.36f)], 0.004f);
}
