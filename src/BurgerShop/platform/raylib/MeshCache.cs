using System.Numerics;
using Raylib_cs;

namespace BurgerShop.Platform.Raylib;

/// <summary>
/// The GPU meshes of the primitive shapes, each normalised to sit centred in a unit cube, and of meshes
/// made in code, uploaded once on first use.
/// </summary>
internal sealed class MeshCache : IDisposable
{
    private readonly Mesh[] primitives = new Mesh[(int)Shape.Custom];
    private readonly Matrix4x4[] offsets = new Matrix4x4[(int)Shape.Custom];
    private readonly Dictionary<MeshData, Mesh> custom = new(ReferenceEqualityComparer.Instance);

    public MeshCache()
    {
        primitives[(int)Shape.Box] = Raylib_cs.Raylib.GenMeshCube(1, 1, 1);
        primitives[(int)Shape.Sphere] = Raylib_cs.Raylib.GenMeshSphere(0.5f, 10, 14);
        primitives[(int)Shape.Cylinder] = Raylib_cs.Raylib.GenMeshCylinder(0.5f, 1f, 18);
        primitives[(int)Shape.Cone] = Raylib_cs.Raylib.GenMeshCone(0.5f, 1f, 18);
        primitives[(int)Shape.Torus] = Raylib_cs.Raylib.GenMeshTorus(0.3f, 0.8f, 18, 12);
        primitives[(int)Shape.HemiSphere] = Raylib_cs.Raylib.GenMeshHemiSphere(0.5f, 8, 14);
        primitives[(int)Shape.Plane] = Raylib_cs.Raylib.GenMeshPlane(1, 1, 1, 1);
        for (var i = 0; i < offsets.Length; i++)
        {
            offsets[i] = Matrix4x4.Identity;
        }

        // raylib builds these standing on y = 0; ours are centred.
        offsets[(int)Shape.Cylinder] = Matrix4x4.CreateTranslation(0, -0.5f, 0);
        offsets[(int)Shape.Cone] = Matrix4x4.CreateTranslation(0, -0.5f, 0);
        offsets[(int)Shape.HemiSphere] = Matrix4x4.CreateTranslation(0, -0.25f, 0);
        offsets[(int)Shape.Torus] = Matrix4x4.CreateRotationX(MathF.PI / 2f);
    }

    public Mesh Get(Look look, out Matrix4x4 offset)
    {
        if (look.Shape == Shape.Custom)
        {
            offset = Matrix4x4.Identity;
            return look.Mesh is null ? primitives[(int)Shape.Box] : GetCustom(look.Mesh);
        }

        offset = offsets[(int)look.Shape];
        return primitives[(int)look.Shape];
    }

    public Mesh Primitive(Shape shape) => primitives[(int)shape];

    private unsafe Mesh GetCustom(MeshData data)
    {
        if (custom.TryGetValue(data, out var m))
        {
            return m;
        }

        var mesh = new Mesh { VertexCount = data.Vertices.Length, TriangleCount = data.Indices.Length / 3 };
        mesh.Vertices = (float*)Raylib_cs.Raylib.MemAlloc((uint)(data.Vertices.Length * 3 * sizeof(float)));
        mesh.Normals = (float*)Raylib_cs.Raylib.MemAlloc((uint)(data.Normals.Length * 3 * sizeof(float)));
        mesh.Indices = (ushort*)Raylib_cs.Raylib.MemAlloc((uint)(data.Indices.Length * sizeof(ushort)));
        for (var i = 0; i < data.Vertices.Length; i++)
        {
            mesh.Vertices[(i * 3) + 0] = data.Vertices[i].X;
            mesh.Vertices[(i * 3) + 1] = data.Vertices[i].Y;
            mesh.Vertices[(i * 3) + 2] = data.Vertices[i].Z;
            var n = i < data.Normals.Length ? data.Normals[i] : Vector3.UnitY;
            mesh.Normals[(i * 3) + 0] = n.X;
            mesh.Normals[(i * 3) + 1] = n.Y;
            mesh.Normals[(i * 3) + 2] = n.Z;
        }

        for (var i = 0; i < data.Indices.Length; i++)
        {
            mesh.Indices[i] = data.Indices[i];
        }

        Raylib_cs.Raylib.UploadMesh(ref mesh, false);
        custom[data] = mesh;
        return mesh;
    }

    public void Dispose()
    {
        foreach (var m in primitives)
        {
            Raylib_cs.Raylib.UnloadMesh(m);
        }

        foreach (var m in custom.Values)
        {
            Raylib_cs.Raylib.UnloadMesh(m);
        }

        custom.Clear();
    }
}
