using System.Numerics;
using Quillon.Engine;
using Quillon.Engine.Meshes;
using Quillon.Game.Kit;
using static Quillon.Game.Devices.Aldren.Aldren.Model.AldrenDimensions;

namespace Quillon.Game.Devices.Aldren.Aldren.Model;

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

    /// <summary>The screen's sliding diamonds and centre rhombus.</summary>
    public static readonly ScreenDiamondsShape Diamonds = new(ScreenRadius, DiamondTip, DiamondTravel);
}
