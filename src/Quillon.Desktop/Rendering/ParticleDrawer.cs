using System.Numerics;
using Quillon.Engine;
using Rl = Raylib_cs;

namespace Quillon.Desktop.Rendering;

/// <summary>Draws a particle system's live particles as camera-facing quads through Raylib's batch.</summary>
internal static class ParticleDrawer
{
    private const int Quads = 0x0007;

    /// <summary>A 32x32 soft round dot, the default particle picture.</summary>
    public static Texture2D SoftDot()
    {
        const int n = 32;
        var t = new Texture2D(n, n, "particle-dot");
        for (int y = 0; y < n; y++)
            for (int x = 0; x < n; x++)
            {
                float dx = (x + 0.5f) / n * 2f - 1f, dy = (y + 0.5f) / n * 2f - 1f;
                float a = MathF.Pow(Mathq.Clamp01(1f - MathF.Sqrt(dx * dx + dy * dy)), 1.6f);
                t.SetPixel(x, y, Quillon.Engine.Color.White.WithAlpha(a));
            }
        t.Apply();
        return t;
    }

    /// <summary>
    /// Queues one quad per particle and returns how many it drew; <paramref name="right"/> and <paramref name="up"/>
    /// are the camera's axes in the GL frame.
    /// </summary>
    public static int Draw(ParticleSystem system, Quillon.Engine.Color tint, Rl.Texture2D texture, Vector3 right, Vector3 up)
    {
        int drawn = 0;
        Rl.Rlgl.SetTexture(texture.Id);
        Rl.Rlgl.Begin(Quads);
        foreach (ref readonly var p in system.Particles)
        {
            float f = p.LifeFraction;
            float half = system.SizeAt(f) * 0.5f;
            if (half <= 0f) continue;
            drawn++;
            var c = system.ColorAt(f);
            Rl.Rlgl.CheckRenderBatchLimit(4);
            Rl.Rlgl.Color4f(c.R * tint.R, c.G * tint.G, c.B * tint.B, c.A * tint.A);
            var pos = CoordinateFrame.ToRightHanded(p.Position);
            Vector3 r = right * half, u = up * half;
            Corner(0, 0, pos - r - u);
            Corner(1, 0, pos + r - u);
            Corner(1, 1, pos + r + u);
            Corner(0, 1, pos - r + u);
        }
        Rl.Rlgl.End();
        Rl.Rlgl.SetTexture(0);
        Rl.Rlgl.DrawRenderBatchActive();
        return drawn;
    }

    private static void Corner(float u, float v, Vector3 p)
    {
        Rl.Rlgl.TexCoord2f(u, v);
        Rl.Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }
}
