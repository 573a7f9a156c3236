using BurgerShop.Platform;

namespace BurgerShop.Scenes.Shop;

/// <summary>
/// Named groups of static room geometry, one colour each. Pieces are added in the space of the object
/// the batch is emitted under; each group becomes one child object with one look, so one draw.
/// </summary>
public sealed class StaticBatch
{
    // The builders of batches already turned into meshes, kept with their room so that the next load's
    // batches grow no lists: one load builds the same meshes as the last. Not for very large builders,
    // which would keep a lot of memory for one mesh.
    private const int PoolSize = 64;
    private const int PooledVertices = 16384;

    [ThreadStatic]
    private static Stack<MeshBuilder>? pool;

    private readonly List<(string Name, Rgba Color, bool Unlit, MeshBuilder Mesh)> groups = new();

    /// <summary>The builder of a group, made on first use.</summary>
    public MeshBuilder this[string name, Rgba color, bool unlit = false]
    {
        get
        {
            foreach (var g in groups)
            {
                if (string.Equals(g.Name, name, StringComparison.Ordinal) && g.Color == color && g.Unlit == unlit)
                {
                    return g.Mesh;
                }
            }

            var mesh = pool is { Count: > 0 } ? pool.Pop() : new MeshBuilder();
            groups.Add((name, color, unlit, mesh));
            return mesh;
        }
    }

    /// <summary>
    /// Makes one object per non-empty group under <paramref name="parent"/>; their looks are marked fixed
    /// unless the parent is something that moves (an item's model).
    /// </summary>
    public void Emit(Scene scene, SceneObject parent, bool fixedInPlace = true) => Emit(scene, parent, ToMeshes(), fixedInPlace);

    /// <summary>Leaves out of every group the faces turned away from all of <paramref name="eyes"/> (in the batch's space).</summary>
    public void KeepFacing(IReadOnlyList<System.Numerics.Vector3> eyes)
    {
        foreach (var g in groups)
        {
            g.Mesh.KeepFacing(eyes);
        }
    }

    /// <summary>The non-empty groups as meshes, which can be kept and emitted into any number of scenes; the batch is emptied.</summary>
    public List<(string Name, Rgba Color, bool Unlit, MeshData Mesh)> ToMeshes()
    {
        var meshes = new List<(string Name, Rgba Color, bool Unlit, MeshData Mesh)>(groups.Count);
        foreach (var (name, color, unlit, mesh) in groups)
        {
            if (!mesh.IsEmpty)
            {
                meshes.Add((name, color, unlit, mesh.ToMesh()));
            }

            pool ??= new Stack<MeshBuilder>(PoolSize);
            if (pool.Count < PoolSize && mesh.Capacity <= PooledVertices)
            {
                mesh.Clear();
                pool.Push(mesh);
            }
        }

        groups.Clear();
        return meshes;
    }

    /// <summary>One object per mesh under <paramref name="parent"/>, each with a look of its own on the shared mesh.</summary>
    public static void Emit(Scene scene, SceneObject parent, IReadOnlyList<(string Name, Rgba Color, bool Unlit, MeshData Mesh)> meshes, bool fixedInPlace = true)
    {
        foreach (var (name, color, unlit, mesh) in meshes)
        {
            var o = scene.Create(name, parent);
            o.Add(new Look(mesh, color) { Unlit = unlit, Fixed = fixedInPlace });
        }
    }
}
