using System.Numerics;

namespace ShatterRange.Platform.Rendering;

/// <summary>The six planes of a camera's view volume, for throwing away what cannot be seen.</summary>
internal readonly struct Frustum
{
    private readonly Plane[] planes;

    /// <summary>From a row-vector view-projection matrix whose clip depth runs 0..1, as System.Numerics makes them.</summary>
    public Frustum(Matrix4x4 viewProjection)
    {
        var m = viewProjection;
        planes =
        [
            Normalized(m.M14 + m.M11, m.M24 + m.M21, m.M34 + m.M31, m.M44 + m.M41),
            Normalized(m.M14 - m.M11, m.M24 - m.M21, m.M34 - m.M31, m.M44 - m.M41),
            Normalized(m.M14 + m.M12, m.M24 + m.M22, m.M34 + m.M32, m.M44 + m.M42),
            Normalized(m.M14 - m.M12, m.M24 - m.M22, m.M34 - m.M32, m.M44 - m.M42),
            Normalized(m.M13, m.M23, m.M33, m.M43),
            Normalized(m.M14 - m.M13, m.M24 - m.M23, m.M34 - m.M33, m.M44 - m.M43),
        ];
    }

    public static Frustum Of(Camera camera) => new(camera.ViewMatrix * camera.ProjectionMatrix);

    /// <summary>False only when the box lies wholly outside one plane; a box that merely might be seen counts as seen.</summary>
    public bool Intersects(BoundingBox box)
    {
        foreach (var plane in planes)
        {
            // The corner farthest along the plane's normal decides.
            var corner = new Vector3(
                plane.Normal.X >= 0f ? box.Max.X : box.Min.X,
                plane.Normal.Y >= 0f ? box.Max.Y : box.Min.Y,
                plane.Normal.Z >= 0f ? box.Max.Z : box.Min.Z);
            if (Vector3.Dot(plane.Normal, corner) + plane.D < 0f)
            {
                return false;
            }
        }

        return true;
    }

    private static Plane Normalized(float a, float b, float c, float d) => Plane.Normalize(new Plane(a, b, c, d));
}
