/*
 * Turns a scene's object tree into raylib draw calls once per frame. Draw sets up the light,
 * camera and frustum, then DrawTree sorts each visible look into one of three ways: taken by
 * fixedLooks to be drawn merged, queued as opaque, or queued as transparent. The queues are drawn
 * after the walk: opaque, merged, transparent, then particles. The eye, frustum and pixel scale
 * are fields that Draw must set before the walk, since DrawTree, DrawMerged and PixelRadius read
 * them.
 */
using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace BurgerShop.Platform.Raylib;

/// <summary>Draws the shown objects of a scene with looks, from the main camera, lit by the scene's light.</summary>
internal sealed class SceneRenderer : IDisposable
{
    private readonly LitShader shader = new();
    private readonly MeshCache meshes = new();
    private readonly List<(Look Look, Matrix4x4 World)> transparent = new();
    private readonly DrawList opaque = new();
    private readonly FixedLooks fixedLooks;
    private readonly MergedUploads merged = new();
    private Scene? drawnScene;
    /// <summary>
    /// One material serves every draw; its albedo colour is overwritten before each mesh.
    /// </summary>
    private Material material;
    private ViewFrustum frustum;
    private Vector3 eye;
    private float pixelsPerSlope;

    public SceneRenderer()
    {
        material = RL.LoadMaterialDefault();
        material.Shader = shader.Shader;
        fixedLooks = new FixedLooks(meshes.FlatShape);
    }

    /// <summary>
    /// Counts draw calls, particles included; Draw resets it first, so a frame without a live
    /// camera reports 0.
    /// </summary>
    public int DrawnLastFrame { get; private set; }

    public long VerticesLastFrame { get; private set; }

    /// <summary>The lighting shader, which the interface's pictures draw with too.</summary>
    public LitShader Shader => shader;

    /// <summary>The uploaded meshes, which the interface's pictures draw with too.</summary>
    public MeshCache Meshes => meshes;

    /// <summary>Lets go of the meshes of a scene that will not be drawn again.</summary>
    public void ForgetScene()
    {
        meshes.ForgetCustom();
        transparent.Clear();
        fixedLooks.Clear();
        merged.Clear();
        // Forgetting the scene too drops the last reference to it here, so it can be collected,
        // and makes the next Draw start afresh.
        drawnScene = null;
    }

    public Camera3D ToCamera(Camera cam, Vector2 screen)
    {
        var pos = cam.Position;
        return new Camera3D
        {
            Position = pos,
            Target = pos + cam.Forward,
            Up = cam.Up,
            FovY = cam.FieldOfView,
            Projection = CameraProjection.Perspective,
        };
    }

    public void Draw(Scene scene, Vector2 screen)
    {
        var cam = scene.MainCamera;
        DrawnLastFrame = 0;
        VerticesLastFrame = 0;
        if (!cam.Alive())
        {
            return;
        }

        // Fixed looks and merged meshes belong to one scene; kept across a change, the old scene's
        // would be drawn in the new one.
        if (scene != drawnScene)
        {
            fixedLooks.Clear();
            merged.Clear();
            drawnScene = scene;
        }

        fixedLooks.Viewpoints = scene.Viewpoints;

        shader.SetLight(scene.Lighting);
        var camera = ToCamera(cam!, screen);
        eye = camera.Position;
        // Pixels covered by one world unit at distance 1. FovY is in degrees, so PI / 360 gives
        // half the angle in radians: 1080 pixels high at 60 degrees gives 1080 / (2 * 0.577),
        // about 935.
        pixelsPerSlope = screen.Y / (2f * MathF.Tan(camera.FovY * MathF.PI / 360f));
        frustum = ViewFrustum.Of(ViewProjection(camera, screen));
        RL.BeginMode3D(camera);
        transparent.Clear();
        opaque.Clear();
        fixedLooks.BeginFrame();
        var roots = scene.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            DrawTree(roots[i], Matrix4x4.Identity);
        }

        fixedLooks.EndFrame();

        // What stands in the room first, the room after it: the room's pixels behind the kitchen then fail
        // the depth test before they are shaded, where drawn first they were shaded and painted over.
        opaque.Sort();
        for (var i = 0; i < opaque.Count; i++)
        {
            ref readonly var d = ref opaque[i];
            DrawMesh(d.Mesh, d.Transform, d.Color, d.Unlit, d.Highlight);
        }

        var now = Stopwatch.GetTimestamp();
        // Merged meshes are drawn with a white material and take their colours from their
        // vertices; the switch goes off again because transparent looks and particles are coloured
        // by the material.
        shader.SetVertexColors(true);
        DrawMerged(unlit: false, now);
        DrawMerged(unlit: true, now);
        shader.SetVertexColors(false);
        merged.Sweep(fixedLooks, now);

        // Transparent looks come after everything solid, so that they blend over what is already
        // there.
        for (var i = 0; i < transparent.Count; i++)
        {
            var (look, world) = transparent[i];
            var mesh = meshes.Get(look, out var offset);
            DrawMesh(mesh, Matrix4x4.Transpose(offset * world), look.Color, look.Unlit, look.Highlight);
        }

        DrawParticles(scene);
        RL.EndMode3D();
    }

    /// <summary>The view and projection raylib's BeginMode3D sets up for the camera, as one matrix for row vectors.</summary>
    internal static Matrix4x4 ViewProjection(in Camera3D camera, Vector2 screen)
    {
        var view = Matrix4x4.CreateLookAt(camera.Position, camera.Target, camera.Up);
        // The height is kept to at least 1 so that a window of no height does not divide by zero.
        var aspect = screen.X / MathF.Max(1f, screen.Y);
        // Angle, aspect and the near and far distances must match what raylib draws with, or the
        // frustum test would skip things that are on screen.
        var projection = Matrix4x4.CreatePerspectiveFieldOfView(camera.FovY * MathF.PI / 180f, aspect, (float)Rlgl.CULL_DISTANCE_NEAR, (float)Rlgl.CULL_DISTANCE_FAR);
        return view * projection;
    }

    private void DrawTree(SceneObject o, Matrix4x4 parent)
    {
        // Returning here leaves out the whole subtree, not just this object.
        if (!o.ActiveSelf || o.IsRemoved)
        {
            return;
        }

        // Row vectors: the object's own matrix applies first, then its parent's.
        var world = o.LocalMatrix * parent;
        var look = o.Get<Look>();
        // Take returning true means the look will be drawn from a merged square, so it is not
        // queued here as well.
        if (look is not null && look.Visible && !(look.Fixed && fixedLooks.Take(look, world)))
        {
            var bounds = meshes.Bounds(look, out var offset);
            var placed = offset * world;
            var box = bounds.Moved(placed);
            if (frustum.Sees(box))
            {
                // Built-in shapes get a mesh fitted to their size on screen. A custom look
                // switches to its coarse mesh once a world unit covers at most CoarseUpTo pixels:
                // with a scale of 900 and CoarseUpTo 30, from distance 30 on.
                var mesh = look.Shape != Shape.Custom ? meshes.Fitted(look.Shape, PixelRadius(box))
                    : look.Coarse is { } coarse && pixelsPerSlope <= look.CoarseUpTo * Vector3.Distance(eye, box.Center) ? meshes.Get(coarse)
                    : meshes.Get(look, out _);
                if (look.Color.A < 255)
                {
                    transparent.Add((look, world));
                }
                else
                {
                    // Transposed because raylib's matrices are for column vectors, while these are
                    // built for row vectors.
                    opaque.Add(mesh, Matrix4x4.Transpose(placed), look.Color, look.Unlit, look.Highlight);
                }
            }
        }

        // Children are visited even when the parent's look is hidden or out of view, since they
        // may still be seen.
        for (var i = 0; i < o.ChildCount; i++)
        {
            DrawTree(o.GetChild(i), world);
        }
    }

    private void DrawMerged(bool unlit, long now)
    {
        var squares = fixedLooks.Squares;
        for (var i = 0; i < squares.Count; i++)
        {
            var square = squares[i];
            // MeshBounds takes a centre and half sizes: a square from 0 to 4 along an axis becomes
            // centre 2, extent 2.
            if (square.Unlit != unlit || !frustum.Sees(new MeshBounds((square.Min + square.Max) * 0.5f, (square.Max - square.Min) * 0.5f)))
            {
                continue;
            }

            var list = merged.Ready(fixedLooks, square, now);
            for (var k = 0; k < list.Count; k++)
            {
                var (mesh, bounds) = list[k];
                if (frustum.Sees(bounds))
                {
                    // The merged vertices are already in world space, hence the identity
                    // transform.
                    DrawMesh(mesh, Matrix4x4.Identity, Rgba.White, unlit, 0f);
                }
            }
        }
    }

    /// <summary>About how many pixels the box's half size spans on screen; the full size when the eye is inside it.</summary>
    private float PixelRadius(in MeshBounds box)
    {
        var size = MathF.Max(box.Extent.X, MathF.Max(box.Extent.Y, box.Extent.Z));
        var distance = Vector3.Distance(eye, box.Center);
        // A half size of 1 at distance 10 with a scale of 935 gives about 94 pixels. The first
        // case also keeps a distance of zero out of the division.
        return distance <= size ? float.MaxValue : size / distance * pixelsPerSlope;
    }

    private unsafe void DrawMesh(in Mesh mesh, in Matrix4x4 transform, Rgba c, bool unlit, float highlight)
    {
        material.Maps[(int)MaterialMapIndex.Albedo].Color = new Color(c.R, c.G, c.B, c.A);
        shader.SetSurface(unlit, highlight);
        RL.DrawMesh(mesh, material, transform);
        DrawnLastFrame++;
        // Three per triangle, so a vertex shared by several triangles counts once for each.
        VerticesLastFrame += mesh.TriangleCount * 3;
    }

    private unsafe void DrawParticles(Scene scene)
    {
        var list = scene.Particles;
        // A radius of 0 pixels asks for the sphere fitted to the smallest size, shared by all
        // particles.
        var sphere = meshes.Fitted(Shape.Sphere, 0f);
        shader.SetSurface(true, 0f);
        for (var i = 0; i < list.Count; i++)
        {
            var p = list[i];
            if (!p.Object.ActiveInHierarchy || p.Alive == 0)
            {
                continue;
            }

            for (var k = 0; k < ParticleEffect.MaxParticles; k++)
            {
                var age = p.ParticleAge(k);
                // A negative age marks a slot with no particle to draw.
                if (age < 0f)
                {
                    continue;
                }

                // Particles grow and fade with age: at 0.5 the size is 1.75 times Size, and an
                // alpha of 200 has dropped to 100.
                var size = p.Size * (1f + (age * 1.5f));
                var alpha = (byte)(p.Color.A * (1f - age));
                material.Maps[(int)MaterialMapIndex.Albedo].Color = new Color(p.Color.R, p.Color.G, p.Color.B, alpha);
                RL.DrawMesh(sphere, material, Matrix4x4.Transpose(Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(p.ParticlePosition(k))));
                DrawnLastFrame++;
                VerticesLastFrame += sphere.TriangleCount * 3;
            }
        }
    }

    public void Dispose()
    {
        merged.Dispose();
        meshes.Dispose();
        shader.Dispose();
    }
}
