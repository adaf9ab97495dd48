using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Aliens;

namespace Quillon.Game.Devices.Other.Monolar.Model;

/// <summary>The core's circuit layer as a picture: white traces and pads on transparent, for a material to tint.</summary>
internal static class CircuitArt
{
    private const float Line = 0.022f;

    /// <summary>A round board: a chip in the middle, two rings, and twelve traces that jog on their way out to a pad.</summary>
    public static Texture2D Texture(int size = 512) => ArtStore.Texture("Circuits", ["circuits", size], () =>
    {
        var canvas = new SdfCanvas(size);
        var ink = Color.White;
        canvas.Fill(Sdf.Subtract(Sdf.Box(Vector2.Zero, new Vector2(0.13f), 0.02f), Sdf.Box(Vector2.Zero, new Vector2(0.09f), 0.01f)), ink);
        canvas.Fill(Sdf.Box(Vector2.Zero, new Vector2(0.05f), 0.01f), ink);
        canvas.Fill(Sdf.Annulus(Vector2.Zero, 0.3f, Line / 2f), ink);
        canvas.Fill(Sdf.Annulus(Vector2.Zero, 0.95f, Line / 2.5f), ink);
        for (int i = 0; i < 4; i++)
        {
            var dir = At(1f, 90f * i);
            canvas.Fill(Sdf.Capsule(dir * 0.13f, dir * 0.3f, Line / 2f), ink);
        }
        for (int i = 0; i < 12; i++)
        {
            float a = 30f * i + 15f;
            float jog = i % 2 == 0 ? 14f : -14f;
            var start = At(0.3f, a);
            var bend = At(0.52f, a);
            var afterJog = At(0.68f, a + jog);
            var end = At(i % 3 == 0 ? 0.86f : 0.8f, a + jog);
            canvas.Fill(Sdf.Union(Sdf.Capsule(start, bend, Line / 2f), Sdf.Capsule(bend, afterJog, Line / 2f), Sdf.Capsule(afterJog, end, Line / 2f)), ink);
            canvas.Fill(Sdf.Annulus(end, 0.035f, Line / 2f), ink);
            canvas.Fill(Sdf.Circle(bend, Line * 0.9f), ink);
        }
        return canvas;
    });

    private static Vector2 At(float radius, float degrees)
    {
        float r = degrees * Mathq.Deg2Rad;
        return new Vector2(MathF.Cos(r), MathF.Sin(r)) * radius;
    }
}
