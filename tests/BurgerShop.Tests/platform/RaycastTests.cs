/*
 * Tests ray casts against box colliders: single casts, casts through a screen pixel and batches
 * that share an origin. Most tests place boxes by hand, so the hit can be worked out on paper. The
 * batch test instead uses random boxes from a fixed seed and takes Physics.Raycast as the
 * reference. Nothing here steps a frame after changing the scene, so casts must see moves, hiding
 * and removal immediately.
 */
using System.Numerics;
using BurgerShop.Platform;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.Platform;

public class RaycastTests
{
    /// <summary>
    /// Both boxes are unit cubes on the Z axis: near covers z from 1.5 to 2.5, far from 4.5 to 5.5.
    /// A ray along Z from the origin therefore meets near first, and far only when near is out of
    /// play. The differing layers let a mask tell them apart.
    /// </summary>
    private static (Scene Scene, SceneObject Near, SceneObject Far) TwoBoxes()
    {
        Scene scene = null!;
        TestGame.With(s => scene = s);
        var near = scene.Create("near");
        near.LocalPosition = new Vector3(0, 0, 2);
        near.Layer = 6;
        near.Tag = "Marul";
        near.Add(new BoxCollider());
        var far = scene.Create("far");
        far.LocalPosition = new Vector3(0, 0, 5);
        far.Layer = 7;
        far.Add(new BoxCollider());
        return (scene, near, far);
    }

    private static readonly Ray Forward = new(Vector3.Zero, Vector3.UnitZ);

    [Fact]
    public void Nearest_hit_reports_object_layer_tag_and_point()
    {
        var (scene, near, _) = TwoBoxes();
        Assert.True(Physics.Raycast(scene, Forward, 10f, out var hit));
        Assert.Same(near, hit.Object);
        Assert.Equal(6, hit.Layer);
        Assert.Equal("Marul", hit.Tag);
        // The distance is to the face the ray enters, not to the centre: 2 - 0.5 = 1.5.
        Assert.Equal(1.5f, hit.Distance, 4);
        Assert.Equal(new Vector3(0, 0, 1.5f), hit.Point);
    }

    [Fact]
    public void Hidden_removed_and_masked_objects_are_passed_through()
    {
        var (scene, near, far) = TwoBoxes();
        near.SetActive(false);
        Assert.True(Physics.Raycast(scene, Forward, 10f, out var hit));
        Assert.Same(far, hit.Object);

        near.SetActive(true);
        // The mask holds one bit per layer. 1 << 7 admits only far's layer, so near on layer 6 is
        // passed through although it is visible again.
        Assert.True(Physics.Raycast(scene, Forward, 10f, out hit, layerMask: 1 << 7));
        Assert.Same(far, hit.Object);

        scene.Destroy(near);
        Assert.True(Physics.Raycast(scene, Forward, 10f, out hit));
        Assert.Same(far, hit.Object);
    }

    /// <summary>
    /// The front face lies at exactly 1.5: a reach of 1.4 falls short, while 1.5 just touches it
    /// and counts.
    /// </summary>
    [Theory]
    [InlineData(1.4f, false)]
    [InlineData(1.5f, true)]
    public void Maximum_distance_is_inclusive(float max, bool expected)
    {
        var (scene, _, _) = TwoBoxes();
        Assert.Equal(expected, Physics.Raycast(scene, Forward, max, out _));
    }

    [Fact]
    public void Scaled_and_rotated_colliders_are_hit_in_their_own_space()
    {
        Scene scene = null!;
        TestGame.With(s => scene = s);
        var plank = scene.Create("plank");
        plank.LocalPosition = new Vector3(0, 0, 4);
        plank.LocalScale = new Vector3(4, 0.2f, 0.2f);
        plank.Add(new BoxCollider());
        // Scaled by 4, the plank covers x from -2 to 2, so a ray at x = 1.8 meets it near its end.
        Assert.True(Physics.Raycast(scene, new Ray(new Vector3(1.8f, 0, 0), Vector3.UnitZ), 10, out _));

        plank.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        // The quarter turn lays the length along Z and leaves only -0.1 to 0.1 in x, so the same
        // ray now misses.
        Assert.False(Physics.Raycast(scene, new Ray(new Vector3(1.8f, 0, 0), Vector3.UnitZ), 10, out _));
    }

    [Fact]
    public void Screen_ray_from_the_camera_hits_what_the_camera_sees_at_that_pixel()
    {
        Scene scene = null!;
        TestGame.With(s => scene = s);
        var cam = scene.Create("cam");
        cam.LocalPosition = new Vector3(0, 1, -3);
        cam.LookAt(new Vector3(0, 0, 2));
        // The screen cast is given the scene but no camera, so the main camera has to be set
        // before it.
        scene.MainCamera = cam.Add(new Camera { FieldOfView = 50 });
        var box = scene.Create("box");
        box.LocalPosition = new Vector3(1.2f, 0.3f, 2f);
        box.LocalScale = new Vector3(0.3f, 0.3f, 0.3f);
        box.Add(new BoxCollider());
        var screen = new Vector2(1280, 720);

        // Goes there and back: the box centre is projected to a pixel, and a ray through that
        // pixel must find the box again. This fails if the two directions disagree about field of
        // view, aspect or the direction of y.
        Assert.True(scene.MainCamera.WorldToScreen(box.Position, screen, out var p));
        Assert.True(Physics.RaycastFromScreen(scene, p, screen, 20f, out var hit));
        Assert.Same(box, hit.Object);
        // The middle pixel looks straight along the camera's forward axis, which stays at x = 0,
        // while the box begins at x = 1.05.
        Assert.False(Physics.RaycastFromScreen(scene, new Vector2(640, 360), screen, 20f, out _));
    }

    [Fact]
    public void A_batch_of_rays_from_one_point_meets_what_single_ray_casts_meet()
    {
        Scene scene = null!;
        TestGame.With(s => scene = s);
        var random = new Random(3);
        for (var i = 0; i < 40; i++)
        {
            var box = scene.Create("box " + i.ToString(System.Globalization.CultureInfo.InvariantCulture));
            box.LocalPosition = new Vector3((random.NextSingle() * 8f) - 4f, (random.NextSingle() * 3f) - 1.5f, (random.NextSingle() * 8f) - 4f);
            box.LocalScale = new Vector3(0.2f + random.NextSingle(), 0.1f + random.NextSingle(), 0.2f + (random.NextSingle() * 2f));
            box.LocalRotation = Quaternion.CreateFromYawPitchRoll(random.NextSingle() * 3f, random.NextSingle(), 0f);
            // The collider's centre is shifted from the object's own, so the batch must apply
            // scale and rotation to the offset too.
            box.Add(new BoxCollider(new Vector3(0.1f, 0f, 0f), Vector3.One));
            // Hides boxes 3, 10, 17 and so on, six of the 40, so that the batch must leave out
            // inactive objects as the single cast does.
            box.SetActive(i % 7 != 3);
        }

        var origin = new Vector3(0.2f, 0.1f, -0.3f);
        var batch = new RayBatch();
        foreach (var reach in new[] { 1.5f, 3f, 20f })
        {
            // A batch is tied to one origin and reach, so it is gathered again for each reach
            // before rays are cast from it.
            batch.Gather(scene, origin, reach);
            var hits = 0;
            for (var k = 0; k < 400; k++)
            {
                var dir = Vector3.Normalize(new Vector3((random.NextSingle() * 2f) - 1f, (random.NextSingle() * 2f) - 1f, (random.NextSingle() * 2f) - 1f));
                var ray = new Ray(origin, dir);
                var single = Physics.Raycast(scene, ray, reach, out var expected);
                Assert.Equal(single, batch.Raycast(ray, reach, out var hit));
                // Compared on misses as well: both casts must then leave the same object and
                // distance in their out values.
                Assert.Equal(expected.Object, hit.Object);
                Assert.Equal(expected.Distance, hit.Distance);
                hits += single ? 1 : 0;
            }

            // Guards against an empty proof: if all rays missed, the comparisons above would agree
            // without testing any hit.
            Assert.True(hits > 0, $"no ray met a box within {reach}");
        }

        // Gathered toward one box: every ray that meets it first still does, and no other ray claims to.
        var target = scene.Roots.First(o => o.ActiveSelf && Vector3.Distance(o.Position, origin) < 3f);
        batch.Gather(scene, origin, 20f, toward: target);
        var met = 0;
        for (var k = 0; k < 2000; k++)
        {
            var aim = Vector3.Normalize(target.Position - origin);
            // Scatters rays around the direction to the target by up to 0.6 on each axis, so that
            // some meet it first and others pass by or are blocked.
            var dir = Vector3.Normalize(aim + (0.6f * new Vector3((random.NextSingle() * 2f) - 1f, (random.NextSingle() * 2f) - 1f, (random.NextSingle() * 2f) - 1f)));
            var ray = new Ray(origin, dir);
            var first = Physics.Raycast(scene, ray, 20f, out var expected) && expected.Object == target;
            // Only the answer about the target has to agree. For other rays the narrowed batch may
            // report something else or nothing, so its hit is not compared with the single cast.
            Assert.Equal(first, batch.Raycast(ray, 20f, out var hit) && hit.Object == target);
            if (first)
            {
                Assert.Equal(expected.Distance, hit.Distance);
                met++;
            }
        }

        Assert.True(met > 20, $"{met} rays met the box");
    }
}
