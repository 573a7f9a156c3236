/*
 * Tests how local and world transforms convert into each other through a parent, and how LookAt
 * turns an object. Each test sets one side and reads the other without stepping a frame, so world
 * values must follow a change immediately.
 */
using System.Numerics;
using BurgerShop.Platform;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.Platform;

public class TransformTests
{
    /// <summary>
    /// Compares by distance with a small tolerance, since rotations by sine and cosine leave
    /// rounding errors that exact equality would reject.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual, float eps = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < eps, $"expected {expected}, got {actual}");

    [Fact]
    public void Child_world_position_follows_parent_translation_rotation_and_scale()
    {
        Scene scene = null!;
        TestGame.With(s => scene = s);
        var parent = scene.Create("parent");
        parent.LocalPosition = new Vector3(1, 2, 3);
        parent.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        parent.LocalScale = new Vector3(2, 2, 2);
        var child = scene.Create("child", parent);
        child.LocalPosition = new Vector3(0, 0, 1);

        // +Z turned a quarter about Y is +X, doubled by the scale.
        Near(new Vector3(3, 2, 3), child.Position);

        // The reverse direction: this world point is the parent's own origin, so the setter must
        // arrive at a local position of zero.
        child.Position = new Vector3(1, 2, 3);
        Near(Vector3.Zero, child.LocalPosition);
    }

    [Fact]
    public void World_rotation_setter_undoes_the_parent_rotation()
    {
        Scene scene = null!;
        TestGame.With(s => scene = s);
        var parent = scene.Create("parent");
        parent.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.7f);
        var child = scene.Create("child", parent);
        var wanted = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.3f);
        child.Rotation = wanted;
        // Compares the direction instead of the quaternions, because q and -q describe the same
        // rotation.
        Near(Vector3.Transform(Vector3.UnitZ, wanted), child.Forward);
    }

    /// <summary>
    /// Seen from (1, 1, 1), the targets lie ahead and below, behind at the same height, and behind
    /// and further below.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 5)]
    [InlineData(3, 1, -2)]
    [InlineData(-4, -2, 0.5f)]
    public void LookAt_points_forward_at_the_target_with_the_world_up(float x, float y, float z)
    {
        Scene scene = null!;
        TestGame.With(s => scene = s);
        var o = scene.Create("o");
        o.LocalPosition = new Vector3(1, 1, 1);
        var target = new Vector3(x, y, z);
        o.LookAt(target);
        Near(Vector3.Normalize(target - o.Position), o.Forward);
        // No roll: the right axis stays horizontal.
        var right = Vector3.Transform(Vector3.UnitX, o.Rotation);
        Assert.True(MathF.Abs(right.Y) < 1e-4f);
    }
}
