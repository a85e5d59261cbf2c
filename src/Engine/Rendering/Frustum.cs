using System.Numerics;

namespace Shahar.Engine.Rendering;

/// <summary>The six planes of what a camera sees, for culling boxes.</summary>
/// <remarks>Built from a view-projection matrix whose depth runs 0 (near) to 1 (far), as the camera's is.</remarks>
public readonly struct Frustum
{
    readonly Plane left, right, bottom, top, near, far;

    Frustum(Plane left, Plane right, Plane bottom, Plane top, Plane near, Plane far)
    {
        this.left = left;
        this.right = right;
        this.bottom = bottom;
        this.top = top;
        this.near = near;
        this.far = far;
    }

    /// <summary>The frustum of a view-projection matrix (row-vector convention).</summary>
    public static Frustum FromMatrix(in Matrix4x4 m)
    {
        // Clip coordinates are dot products with the matrix columns; each plane is a sum of two of them.
        var c1 = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var c2 = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var c3 = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var c4 = new Vector4(m.M14, m.M24, m.M34, m.M44);
        return new Frustum(ToPlane(c4 + c1), ToPlane(c4 - c1), ToPlane(c4 + c2), ToPlane(c4 - c2), ToPlane(c3),
            ToPlane(c4 - c3));
    }

    /// <summary>True unless the box lies wholly outside one of the planes.</summary>
    public bool Intersects(in BoundingBox box) =>
        !Outside(left, box) && !Outside(right, box) && !Outside(bottom, box) && !Outside(top, box) &&
        !Outside(near, box) && !Outside(far, box);

    /// <summary>True when the point is inside all six planes.</summary>
    public bool Contains(Vector3 point) =>
        Ahead(left, point) && Ahead(right, point) && Ahead(bottom, point) && Ahead(top, point) &&
        Ahead(near, point) && Ahead(far, point);

    static Plane ToPlane(Vector4 v) => Plane.Normalize(new Plane(v.X, v.Y, v.Z, v.W));

    static bool Ahead(in Plane p, Vector3 point) => Plane.DotCoordinate(p, point) >= 0f;

    static bool Outside(in Plane p, in BoundingBox box)
    {
        // The corner furthest along the plane's normal decides.
        var corner = new Vector3(
            p.Normal.X >= 0f ? box.Max.X : box.Min.X,
            p.Normal.Y >= 0f ? box.Max.Y : box.Min.Y,
            p.Normal.Z >= 0f ? box.Max.Z : box.Min.Z);
        return Plane.DotCoordinate(p, corner) < 0f;
    }
}
