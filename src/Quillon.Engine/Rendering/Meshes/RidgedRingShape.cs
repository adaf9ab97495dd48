using System.Numerics;

namespace Quillon.Engine.Meshes;

/// <summary>A flat band round Y with evenly spaced grip ridges standing out of its rim.</summary>
internal static class RidgedRingShape
{
    public static Mesh Build(float innerRadius, float outerRadius, float height, int ridges, float ridgeDepth, float ridgeWidth, int segments)
    {
        var b = new MeshBuilder();
        var band = MeshBuilder.Cylinder(outerRadius, height, segments, innerRadius, caps: true, bevel: MathF.Min(height, outerRadius - innerRadius) * 0.2f);
        b.Append(band, Matrix4x4.CreateTranslation(0f, -height / 2f, 0f));
        if (ridges > 0 && ridgeDepth > 0f)
        {
            float sink = MathF.Min(ridgeDepth, outerRadius - innerRadius) * 0.5f;
            // The ridges are small; a single chamfer reads as rounded and costs a third of a rounded edge.
            var ridge = MeshBuilder.Box(new Vector3(ridgeDepth + sink, height * 0.8f, ridgeWidth), MathF.Min(ridgeWidth, ridgeDepth) * 0.25f, 1);
            float centre = outerRadius + (ridgeDepth - sink) / 2f;
            for (int i = 0; i < ridges; i++)
            {
                float angle = MathF.Tau * i / ridges;
                // Ridges sit along radial lines; the box's X axis is turned to point out from the centre.
                var m = Matrix4x4.CreateTranslation(centre, 0f, 0f) * Matrix4x4.CreateRotationY(-angle);
                b.Append(ridge, m);
            }
        }
        return b.ToMesh("RidgedRing");
    }
}
