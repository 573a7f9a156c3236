using System.Numerics;
using BurgerShop.Platform.Raylib;
using Raylib_cs;

namespace BurgerShop.Tests.Platform;

/// <summary>What the window's renderer skips: only what lies wholly outside the camera's view.</summary>
public class ViewFrustumTests
{
    // Eye height, looking down -Z with a 60° field of view on a 16:9 window: d metres ahead the view
    // reaches d * tan 30° = 0.577 d up and down and 1.03 d to each side.
    private static readonly Camera3D Eye = new()
    {
        Position = new Vector3(0, 1.6f, 0),
        Target = new Vector3(0, 1.6f, -1),
        Up = Vector3.UnitY,
        FovY = 60f,
        Projection = CameraProjection.Perspective,
    };

    private static readonly MeshBounds UnitBox = new(Vector3.Zero, new Vector3(0.5f));

    public static TheoryData<string, Matrix4x4, bool> Cases => new()
    {
        { "ahead", Matrix4x4.CreateTranslation(0, 1.6f, -3), true },
        { "behind", Matrix4x4.CreateTranslation(0, 1.6f, 3), false },
        { "beside, beyond the edge", Matrix4x4.CreateTranslation(-5, 1.6f, -3), false },
        { "straddling the edge", Matrix4x4.CreateTranslation(-3.4f, 1.6f, -3), true },
        { "past the far plane", Matrix4x4.CreateTranslation(0, 1.6f, -1200), false },
        { "centre outside, reaching in", Matrix4x4.CreateScale(30, 0.1f, 0.1f) * Matrix4x4.CreateTranslation(-10, 1.6f, -3), true },
        { "the same stood upright", Matrix4x4.CreateScale(30, 0.1f, 0.1f) * Matrix4x4.CreateRotationZ(MathF.PI / 2) * Matrix4x4.CreateTranslation(-10, 1.6f, -3), false },
        { "above the view", Matrix4x4.CreateTranslation(0, 4.5f, -3), false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Only_what_lies_wholly_outside_the_view_is_skipped(string where, Matrix4x4 world, bool seen)
    {
        var frustum = ViewFrustum.Of(SceneRenderer.ViewProjection(Eye, new Vector2(1280, 720)));

        Assert.True(seen == frustum.Sees(UnitBox.Moved(world)), where);
    }

    [Fact]
    public void Bounds_of_points_hold_them_after_the_offset()
    {
        var b = MeshBounds.Of([new(0, 0, 0), new(1, 2, 0), new(-1, 0, 4)], Matrix4x4.CreateTranslation(0, -0.5f, 0));

        Assert.Equal(new MeshBounds(new Vector3(0, 0.5f, 2), new Vector3(1, 1, 2)), b);
    }
}
