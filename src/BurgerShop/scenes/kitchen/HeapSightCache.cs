using System.IO.Hashing;
using System.Numerics;
using System.Runtime.InteropServices;
using BurgerShop.Platform;
using BurgerShop.Platform.Desktop;

namespace BurgerShop.Scenes.Kitchen;

/// <summary>
/// What <see cref="HeapSight"/> found for each heap, kept in a file of the cache folder for the next run: the
/// heaps, the stations' eyes and the sampling never change between runs of one version, so looking at every
/// heap from every eye again (most of a second of CPU at the first game scene) finds what the last run
/// found. Each entry is keyed by a hash of everything the answer depends on (the meshes' corners and faces,
/// the eyes, the view and the sampling), so a heap, a layout or a rule of the look that changes misses and is
/// looked at anew. A file that is damaged, cut short or not ours is ignored; it is written to a side file and
/// moved over the old one.
/// </summary>
public sealed class HeapSightCache
{
    public const string FileName = "heap-sight.cache";

    // Bumped whenever what HeapSight marks for the same input changes (its sampling or its tie rule).
    private static readonly byte[] Magic = "BSSIGHT1"u8.ToArray();
    private const int HashSize = 16;
    private const int MaxFileSize = 16 << 20;
    private const int MostEntries = 512;

    private readonly string path;
    private readonly TextWriter log;
    private readonly Lazy<Dictionary<UInt128, bool[][]>> entries;
    private bool changed;

    public HeapSightCache(string path, TextWriter log)
    {
        this.path = path;
        this.log = log;
        entries = new(Load);
    }

    /// <summary>What the marks of these meshes from these views depend on: a hash of it all.</summary>
    public static UInt128 Key(IReadOnlyList<(string Name, Rgba Color, bool Unlit, MeshData Mesh)> meshes, IReadOnlyList<(Vector3 Eye, Vector3 Forward)> views, float fieldOfView, float samplesPerSlope)
    {
        // A cache check, not a secret: a fast non-cryptographic hash.
        var hash = new XxHash128();
        Span<float> numbers = [fieldOfView, samplesPerSlope, HeapSight.Oversample, views.Count, meshes.Count];
        hash.Append(MemoryMarshal.AsBytes(numbers));
        foreach (var (eye, forward) in views)
        {
            Span<Vector3> view = [eye, forward];
            hash.Append(MemoryMarshal.AsBytes(view));
        }

        foreach (var m in meshes)
        {
            Span<int> counts = [m.Mesh.Vertices.Length, m.Mesh.Indices.Length];
            hash.Append(MemoryMarshal.AsBytes(counts));
            hash.Append(MemoryMarshal.AsBytes(m.Mesh.Vertices.AsSpan()));
            hash.Append(MemoryMarshal.AsBytes(m.Mesh.Indices.AsSpan()));
        }

        return hash.GetCurrentHashAsUInt128();
    }

    /// <summary>The marks kept under the key (one per face of each mesh), null when there are none that fit the meshes.</summary>
    public bool[][]? Find(UInt128 key, IReadOnlyList<(string Name, Rgba Color, bool Unlit, MeshData Mesh)> meshes)
    {
        var all = entries.Value;
        bool[][]? marks;
        lock (all)
        {
            all.TryGetValue(key, out marks);
        }

        if (marks is null || marks.Length != meshes.Count)
        {
            return null;
        }

        for (var m = 0; m < marks.Length; m++)
        {
            if (marks[m].Length != meshes[m].Mesh.Indices.Length / 3)
            {
                return null;
            }
        }

        return marks;
    }

    /// <summary>Keeps the marks under the key, for <see cref="Save"/>.</summary>
    public void Keep(UInt128 key, bool[][] marks)
    {
        var all = entries.Value;
        lock (all)
        {
            if (all.Count >= MostEntries)
            {
                all.Clear();
            }

            all[key] = marks;
            changed = true;
        }
    }

    /// <summary>Writes the file when something was kept since it was read; a folder that can't be written only costs the next run its speed.</summary>
    public void Save()
    {
        var all = entries.Value;
        byte[] body;
        lock (all)
        {
            if (!changed)
            {
                return;
            }

            changed = false;
            var stream = new MemoryStream();
            stream.Write(Magic);
            using (var writer = new BinaryWriter(stream, System.Text.Encoding.UTF8, leaveOpen: true))
            {
                writer.Write(all.Count);
                foreach (var (key, marks) in all)
                {
                    writer.Write((ulong)(key >> 64));
                    writer.Write((ulong)key);
                    writer.Write(marks.Length);
                    foreach (var faces in marks)
                    {
                        writer.Write(faces.Length);
                        var bits = new byte[(faces.Length + 7) / 8];
                        for (var i = 0; i < faces.Length; i++)
                        {
                            bits[i >> 3] |= (byte)(faces[i] ? 1 << (i & 7) : 0);
                        }

                        writer.Write(bits);
                    }
                }
            }

            stream.Write(XxHash128.Hash(stream.GetBuffer().AsSpan(0, (int)stream.Length)));
            body = stream.ToArray();
        }

        try
        {
            AtomicFile.Write(path, body, $".{Environment.ProcessId}.tmp");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.WriteLine($"kitchen: could not keep the heaps' sight for the next run ({e.Message})");
        }
    }

    private Dictionary<UInt128, bool[][]> Load()
    {
        var all = new Dictionary<UInt128, bool[][]>();
        var bytes = SmallFile.Read(path, MaxFileSize, out _);
        if (bytes is null || bytes.Length < Magic.Length + HashSize
            || !bytes.AsSpan(0, Magic.Length).SequenceEqual(Magic)
            || !XxHash128.Hash(bytes.AsSpan(0, bytes.Length - HashSize)).AsSpan().SequenceEqual(bytes.AsSpan(bytes.Length - HashSize)))
        {
            return all;
        }

        try
        {
            using var reader = new BinaryReader(new MemoryStream(bytes, Magic.Length, bytes.Length - Magic.Length - HashSize));
            // Every count is checked against the bytes left, so a damaged one asks for no more than the file holds.
            var count = Count(reader, bytes.Length);
            for (var e = 0; e < count; e++)
            {
                var key = ((UInt128)reader.ReadUInt64() << 64) | reader.ReadUInt64();
                var marks = new bool[Count(reader, bytes.Length)][];
                for (var m = 0; m < marks.Length; m++)
                {
                    var faces = Count(reader, bytes.Length * 8);
                    var bits = reader.ReadBytes((faces + 7) / 8);
                    if (bits.Length != (faces + 7) / 8)
                    {
                        return [];
                    }

                    marks[m] = new bool[faces];
                    for (var i = 0; i < faces; i++)
                    {
                        marks[m][i] = (bits[i >> 3] & (1 << (i & 7))) != 0;
                    }
                }

                all[key] = marks;
            }
        }
        catch (Exception e) when (e is EndOfStreamException or IOException or InvalidDataException)
        {
            return [];
        }

        return all;
    }

    private static int Count(BinaryReader reader, int most)
    {
        var n = reader.ReadInt32();
        return n >= 0 && n <= most ? n : throw new InvalidDataException("a count beyond the file");
    }
}
