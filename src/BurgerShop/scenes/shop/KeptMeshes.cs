using System.IO.Hashing;
using System.Numerics;
using System.Runtime.InteropServices;
using BurgerShop.Platform;

namespace BurgerShop.Scenes.Shop;

/// <summary>
/// Every mesh the scene builders have made this run, found again by its content: the room, the stations'
/// gear and the item models come out the same at every load of the game scene, so a load that builds one
/// again is handed the arrays made the first time instead of new ones. A look that differs (a bought
/// decoration) is simply another mesh. Meshes are never changed once made, so any number of scenes can
/// share one.
/// </summary>
public static class KeptMeshes
{
    private static readonly Dictionary<ulong, List<MeshData>> Made = new();

    /// <summary>How many meshes are kept (for the tests and the profile).</summary>
    public static int Count
    {
        get
        {
            lock (Made)
            {
                var n = 0;
                foreach (var list in Made.Values)
                {
                    n += list.Count;
                }

                return n;
            }
        }
    }

    /// <summary>The kept mesh of exactly this content, made (and kept) when there is none yet.</summary>
    public static MeshData Of(ReadOnlySpan<Vector3> vertices, ReadOnlySpan<Vector3> normals, ReadOnlySpan<ushort> indices)
    {
        // Each part's hash seeds the next: one key for the three without a hasher object to throw away.
        var key = XxHash3.HashToUInt64(MemoryMarshal.AsBytes(vertices));
        key = XxHash3.HashToUInt64(MemoryMarshal.AsBytes(normals), (long)key);
        key = XxHash3.HashToUInt64(MemoryMarshal.AsBytes(indices), (long)key);
        lock (Made)
        {
            if (!Made.TryGetValue(key, out var same))
            {
                same = new List<MeshData>(1);
                Made.Add(key, same);
            }

            foreach (var m in same)
            {
                if (vertices.SequenceEqual(m.Vertices) && normals.SequenceEqual(m.Normals) && indices.SequenceEqual(m.Indices))
                {
                    return m;
                }
            }

            var made = new MeshData(vertices.ToArray(), normals.ToArray(), indices.ToArray());
            same.Add(made);
            return made;
        }
    }
}
