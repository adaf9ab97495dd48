using System.Numerics;
using Quillon.Engine;
using static Quillon.Game.Scenes.SceneParts;

namespace Quillon.Game.Kit;

/// <summary>
/// A screen's two sliding diamonds and its centre element. The diamonds ride on a track scaled so that one local
/// unit is the slide that tucks them under the screen's rim: devices move them between −1/+1 (open) and 0 (closed).
/// </summary>
public static class ScreenDiamondsKit
{
    /// <summary>
    /// Builds the diamonds under <paramref name="screen"/>, open, with the centre element hidden (scale 0). With a
    /// <paramref name="faceColor"/>, each diamond also carries a face card in that colour (for devices that recolour them).
    /// </summary>
    public static ScreenDiamonds Build(Scene scene, Transform screen, ScreenDiamondsShape shape, Material wedgeMaterial, Material centreMaterial,
        Color? faceColor = null)
    {
        var result = new ScreenDiamonds { transforms = new Transform[3], wedges = new MeshRenderer[2] };
        var track = Group(scene, "Diamond Track", screen, new Vector3(0, 0.002f, 0));
        track.LocalScale = new Vector3(shape.Travel);
        var wedge = shape.Wedge();
        for (int i = 0; i < 2; i++)
        {
            float side = i == 0 ? -1f : 1f;
            var d = Group(scene, i == 0 ? "Diamond Left" : "Diamond Right", track, new Vector3(side, 0, 0));
            result.wedges[i] = Mesh(scene, "Wedge", d, wedge, wedgeMaterial, Vector3.Zero, new Vector3(0, i == 0 ? 180f : 0f, 0), new Vector3(1f / shape.Travel));
            result.transforms[i] = d;
        }
        if (faceColor is { } color) result.faces = Faces(scene, result.transforms, shape, color);
        var centre = Group(scene, "Centre Shape", screen, new Vector3(0, 0.0005f, 0));
        centre.LocalScale = Vector3.Zero;
        result.centre = Mesh(scene, "Screen Center Diamond", centre, shape.CentreRhombus(), centreMaterial);
        result.centre.CastShadows = false;
        result.transforms[2] = centre;
        return result;
    }

    // Face-up cards just over each wedge's top, in world units again under the scaled track.
    private static SpriteRenderer[] Faces(Scene scene, Transform[] diamonds, ScreenDiamondsShape shape, Color color)
    {
        var faces = new SpriteRenderer[2];
        for (int i = 0; i < 2; i++)
        {
            faces[i] = Sprite(scene, "Diamond Face", diamonds[i], shape.WedgeFace(mirrored: i == 0), color,
                new Vector3(0, (shape.Thickness + 0.002f) / shape.Travel, 0), new Vector3(90f, 0, 0), sortingOrder: 2, scale: 1f / shape.Travel);
        }
        return faces;
    }
}
