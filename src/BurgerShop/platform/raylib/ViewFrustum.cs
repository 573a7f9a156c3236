using System.Numerics;

namespace BurgerShop.Platform.Raylib;

/// <summary>
/// The space a camera sees, as six planes taken from its view and projection (the ones raylib draws
/// with), so that what lies wholly outside can be skipped before it is handed to GL.
/// </summary>
internal struct ViewFrustum
{
    private Vector4 left;
    private Vector4 right;
    private Vector4 bottom;
    private Vector4 top;
    private Vector4 near;
    private Vector4 far;

    public static ViewFrustum Of(in Matrix4x4 viewProjection)
    {
        var m = viewProjection;
        // With row vectors the clip coordinates are the products with the matrix's columns.
        var c1 = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var c2 = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var c3 = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var c4 = new Vector4(m.M14, m.M24, m.M34, m.M44);
        return new ViewFrustum
        {
            left = c4 + c1,
            right = c4 - c1,
            bottom = c4 + c2,
            top = c4 - c2,
            // -w <= z holds for both depth conventions (it is the looser one for 0 <= z).
            near = c4 + c3,
            far = c4 - c3,
        };
    }

    /// <summary>False only when the box lies wholly outside one of the planes.</summary>
    public readonly bool Sees(in MeshBounds world) =>
        Inside(left, world) && Inside(right, world) && Inside(bottom, world) && Inside(top, world) && Inside(near, world) && Inside(far, world);

    private static bool Inside(Vector4 plane, in MeshBounds box)
    {
        var n = new Vector3(plane.X, plane.Y, plane.Z);
        var reach = Vector3.Dot(box.Extent, Vector3.Abs(n));
        return Vector3.Dot(n, box.Center) + plane.W + reach >= 0f;
    }
}
