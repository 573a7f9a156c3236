using System.Numerics;
using BurgerShop.Platform.UI;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace BurgerShop.Platform.Raylib;

/// <summary>
/// Draws an image's picture: a scene object's looks rendered once into a small texture, lit by our shader
/// and seen a little from above and in front, framed to its bounds; after that each frame only draws the
/// cached texture. The object may be hidden (a hand visual): its root's own state is not looked at, its
/// children's is. The pictures draw with the scene renderer's shader and meshes, so a mesh made in code
/// is let go once no frame draws it. A scene's textures, and with them every reference to the scene,
/// go when the window moves on (<see cref="Forget"/>).
/// </summary>
internal sealed class PictureRenderer(LitShader shader, MeshCache meshes) : IDisposable
{
    private const int TextureSize = 160;

    /// <summary>From the picture's centre toward the eye: in front (the -Z side), above, a little to the right.</summary>
    private static readonly Vector3 ViewDirection = Vector3.Normalize(new Vector3(0.35f, 0.7f, -1f));

    private static readonly SceneLighting Light = new()
    {
        Direction = Vector3.Normalize(new Vector3(0.3f, -1f, 0.7f)),
        LightColor = new Rgba(255, 248, 236),
        Ambient = new Rgba(150, 144, 150),
    };

    private readonly Dictionary<SceneObject, (Texture2D Texture, Vector2 Content)> cache = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Look Look, Matrix4x4 World)> transparent = new();
    private Material material;
    private bool hasMaterial;

    // One render target, with its depth buffer, for every picture: each picture keeps only a copy of the
    // colours, half the memory of a target of its own.
    private RenderTexture2D target;

    public void Draw(SceneObject picture, UIBox box, Rgba tint)
    {
        if (picture.IsRemoved || box.Width <= 0f || box.Height <= 0f)
        {
            return;
        }

        if (!cache.TryGetValue(picture, out var entry))
        {
            entry = Render(picture);
            cache[picture] = entry;
        }

        // Only the part of the texture the model covers, as large as the box allows, in its centre; render
        // textures are stored upside down.
        var (texture, content) = entry;
        var scale = MathF.Min(box.Width / content.X, box.Height / content.Y);
        var w = content.X * scale;
        var h = content.Y * scale;
        var dest = new Rectangle(box.X + ((box.Width - w) / 2f), box.Y + ((box.Height - h) / 2f), w, h);
        var source = new Rectangle((TextureSize - content.X) / 2f, (TextureSize - content.Y) / 2f, content.X, -content.Y);
        RL.DrawTexturePro(texture, source, dest, Vector2.Zero, 0f, new Color(tint.R, tint.G, tint.B, tint.A));
    }

    /// <summary>The texture and the size in texels of the part the model covers.</summary>
    private (Texture2D Texture, Vector2 Content) Render(SceneObject picture)
    {
        if (!hasMaterial)
        {
            hasMaterial = true;
            material = RL.LoadMaterialDefault();
            material.Shader = shader.Shader;
        }

        if (target.Id == 0)
        {
            target = RL.LoadRenderTexture(TextureSize, TextureSize);
        }

        // The interface may be drawing inside a clipped list; the texture has its own pixels, unclipped.
        Rlgl.DisableScissorTest();
        RL.BeginTextureMode(target);
        RL.ClearBackground(new Color(0, 0, 0, 0));
        var content = new Vector2(TextureSize);
        if (LookBounds.TryLocal(picture, out var min, out var max))
        {
            shader.SetLight(Light);
            RL.BeginMode3D(Framing(min, max, out var covered));
            content = Vector2.Max(covered * TextureSize, new Vector2(1f));
            transparent.Clear();
            DrawTree(picture, Matrix4x4.Identity, true);
            for (var i = 0; i < transparent.Count; i++)
            {
                DrawLook(transparent[i].Look, transparent[i].World);
            }

            RL.EndMode3D();
            transparent.Clear();
        }

        RL.EndTextureMode();

        // Copied as stored, so the picture stays upside down like the target.
        var pixels = RL.LoadImageFromTexture(target.Texture);
        var texture = RL.LoadTextureFromImage(pixels);
        RL.UnloadImage(pixels);
        RL.SetTextureFilter(texture, TextureFilter.Bilinear);
        return (texture, content);
    }

    /// <summary>
    /// An orthographic camera that fits the box's corners, with a little margin, into the square; how much of
    /// the square's width and height they cover comes back in <paramref name="covered"/>.
    /// </summary>
    private static Camera3D Framing(Vector3 min, Vector3 max, out Vector2 covered)
    {
        var centre = (min + max) * 0.5f;
        var radius = MathF.Max(Vector3.Distance(min, max) * 0.5f, 0.01f);
        var forward = -ViewDirection;
        var right = Vector3.Normalize(Vector3.Cross(forward, Vector3.UnitY));
        var up = Vector3.Cross(right, forward);
        var across = 0f;
        var upward = 0f;
        for (var i = 0; i < 8; i++)
        {
            var corner = new Vector3((i & 1) == 0 ? min.X : max.X, (i & 2) == 0 ? min.Y : max.Y, (i & 4) == 0 ? min.Z : max.Z) - centre;
            across = MathF.Max(across, MathF.Abs(Vector3.Dot(corner, right)));
            upward = MathF.Max(upward, MathF.Abs(Vector3.Dot(corner, up)));
        }

        var extent = MathF.Max(MathF.Max(across, upward), 0.005f);
        covered = new Vector2(across / extent, upward / extent);

        return new Camera3D
        {
            Position = centre + (ViewDirection * (radius * 4f + 1f)),
            Target = centre,
            Up = up,
            FovY = extent * 2f * 1.12f,
            Projection = CameraProjection.Orthographic,
        };
    }

    private void DrawTree(SceneObject o, Matrix4x4 parent, bool isRoot)
    {
        if (!isRoot && (!o.ActiveSelf || o.IsRemoved))
        {
            return;
        }

        var world = isRoot ? Matrix4x4.Identity : o.LocalMatrix * parent;
        var look = o.Get<Look>();
        if (look is not null && look.Visible)
        {
            if (look.Color.A < 255)
            {
                transparent.Add((look, world));
            }
            else
            {
                DrawLook(look, world);
            }
        }

        for (var i = 0; i < o.ChildCount; i++)
        {
            DrawTree(o.GetChild(i), world, false);
        }
    }

    private unsafe void DrawLook(Look look, Matrix4x4 world)
    {
        var mesh = meshes.Get(look, out var offset);
        var c = look.Color;
        material.Maps[(int)MaterialMapIndex.Albedo].Color = new Color(c.R, c.G, c.B, c.A);
        shader.SetSurface(look.Unlit, 0f);
        RL.DrawMesh(mesh, material, Matrix4x4.Transpose(offset * world));
    }

    /// <summary>Drops the pictures of a scene that will not be drawn again; the next scene's are rendered as they are first drawn.</summary>
    public void Forget()
    {
        foreach (var (texture, _) in cache.Values)
        {
            RL.UnloadTexture(texture);
        }

        cache.Clear();
        if (target.Id != 0)
        {
            RL.UnloadRenderTexture(target);
            target = default;
        }

        transparent.Clear();
    }

    /// <summary>The shader and the meshes are the scene renderer's, which frees them.</summary>
    public void Dispose() => Forget();
}
