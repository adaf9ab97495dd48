using System.Numerics;
using Quillon.Engine;

namespace Quillon.Desktop.Rendering;

/// <summary>
/// Converts the engine's left-handed frame (Y up, Z forward) into the GL right-handed one by mirroring Z, and
/// builds GL-style projections. Matrices here use System.Numerics' row-vector convention; <see cref="ToRaylib"/>
/// turns one into the column-vector form that Raylib expects.
/// </summary>
public static class CoordinateFrame
{
    /// <summary>The mirror S = diag(1, 1, -1); its own inverse.</summary>
    public static readonly Matrix4x4 FlipZ = Matrix4x4.CreateScale(1f, 1f, -1f);

    /// <summary>A left-handed point or direction in right-handed coordinates.</summary>
    public static Vector3 ToRightHanded(Vector3 v) => new(v.X, v.Y, -v.Z);

    /// <summary>A left-handed object matrix for geometry uploaded mirrored: S * M * S.</summary>
    public static Matrix4x4 ToRightHanded(Matrix4x4 leftHanded) => FlipZ * leftHanded * FlipZ;

    /// <summary>The right-handed model matrix of an object.</summary>
    public static Matrix4x4 Model(Transform t) => ToRightHanded(t.LocalToWorldMatrix);

    /// <summary>The right-handed view matrix of a camera at a transform (scale ignored).</summary>
    public static Matrix4x4 View(Transform camera)
    {
        var world = Matrix4x4.CreateFromQuaternion(camera.Rotation) * Matrix4x4.CreateTranslation(camera.Position);
        return Matrix4x4.Invert(ToRightHanded(world), out var view) ? view : Matrix4x4.Identity;
    }

    /// <summary>The GL projection of a camera for a target of the given aspect (width / height).</summary>
    public static Matrix4x4 Projection(Camera camera, float aspect)
    {
        float near = MathF.Max(1e-4f, camera.NearClip), far = MathF.Max(near + 1e-3f, camera.FarClip);
        return camera.Orthographic
            ? Orthographic(camera.OrthographicSize, aspect, near, far)
            : Perspective(camera.FieldOfView, aspect, near, far);
    }

    /// <summary>GL perspective (depth -1..1) with a vertical field of view in degrees.</summary>
    public static Matrix4x4 Perspective(float fovYDegrees, float aspect, float near, float far)
    {
        float f = 1f / MathF.Tan(Math.Clamp(fovYDegrees, 0.1f, 179f) * Mathq.Deg2Rad * 0.5f);
        return new Matrix4x4(
            f / aspect, 0, 0, 0,
            0, f, 0, 0,
            0, 0, (far + near) / (near - far), -1,
            0, 0, 2f * far * near / (near - far), 0);
    }

    /// <summary>GL orthographic projection, <paramref name="halfHeight"/> world units above and below the centre.</summary>
    public static Matrix4x4 Orthographic(float halfHeight, float aspect, float near, float far)
    {
        float h = MathF.Max(1e-4f, halfHeight), w = h * aspect;
        return new Matrix4x4(
            1f / w, 0, 0, 0,
            0, 1f / h, 0, 0,
            0, 0, -2f / (far - near), 0,
            0, 0, -(far + near) / (far - near), 1);
    }

    /// <summary>Raylib reads matrices in column-vector form: the transpose of System.Numerics' row form.</summary>
    public static Matrix4x4 ToRaylib(Matrix4x4 rowForm) => Matrix4x4.Transpose(rowForm);
}
