using System.Numerics;
using Quillon.Engine;

namespace Quillon.Desktop.Rendering;

/// <summary>
/// Whether a box in an object's space can show in a camera's picture: false only when all eight corners lie
/// outside one side of the view. What is left out costs nothing to draw; a software rasterizer still transforms
/// and sets up every triangle it is sent, on screen or not.
/// </summary>
internal static class FrustumCull
{
    public static bool MayShow(Camera camera, Matrix4x4 localToWorld, Vector3 min, Vector3 max)
    {
        var toCamera = localToWorld * camera.WorldToCameraMatrix;
        float aspect = camera.Aspect;
        float tanV = camera.Orthographic ? 0f : MathF.Tan(camera.FieldOfView * 0.5f * Mathq.Deg2Rad);
        float halfH = camera.OrthographicSize, halfW = halfH * aspect;
        // One bit per side the corner is outside of; a side every corner is outside of hides the box.
        int outsideAll = 0b111111;
        for (int i = 0; i < 8; i++)
        {
            var corner = new Vector3((i & 1) == 0 ? min.X : max.X, (i & 2) == 0 ? min.Y : max.Y, (i & 4) == 0 ? min.Z : max.Z);
            var p = Vector3.Transform(corner, toCamera);
            float h = camera.Orthographic ? halfH : tanV * p.Z, w = camera.Orthographic ? halfW : tanV * aspect * p.Z;
            int outside = 0;
            if (p.Z < camera.NearClip) outside |= 1;
            if (p.Z > camera.FarClip) outside |= 2;
            if (p.X < -w) outside |= 4;
            if (p.X > w) outside |= 8;
            if (p.Y < -h) outside |= 16;
            if (p.Y > h) outside |= 32;
            outsideAll &= outside;
            if (outsideAll == 0) return true;
        }
        return false;
    }
}
