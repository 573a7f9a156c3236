using System.Buffers;
using System.IO.MemoryMappedFiles;

namespace BurgerShop.Platform.Raylib.Fonts;

/// <summary>
/// A font file mapped into memory instead of read into an array. A CJK collection is some 20 MB, of which
/// the game touches the character maps and the outlines of a thousand or so glyphs; only the pages touched
/// become resident, and they go as soon as the file is disposed. Reading it would put the whole file, and
/// an extracted copy of each face raylib rasterises, on the managed heap for the rest of the run.
/// </summary>
internal sealed unsafe class MappedFontFile : MemoryManager<byte>
{
    private readonly MemoryMappedFile map;
    private readonly MemoryMappedViewAccessor view;
    private readonly int length;
    private byte* start;

    private MappedFontFile(string path, MemoryMappedFile map, MemoryMappedViewAccessor view, int length)
    {
        Path = path;
        this.map = map;
        this.view = view;
        this.length = length;
        byte* pointer = null;
        view.SafeMemoryMappedViewHandle.AcquirePointer(ref pointer);
        start = pointer + view.PointerOffset;
    }

    public string Path { get; }

    public bool IsDisposed => start is null;

    /// <summary>Maps a non-empty file read-only; throws what opening the file throws.</summary>
    public static MappedFontFile Open(string path)
    {
        var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        MemoryMappedFile? map = null;
        try
        {
            var size = stream.Length;
            if (size == 0 || size > int.MaxValue)
            {
                throw new IOException(size == 0 ? "the file is empty" : "the file is too large for a font");
            }

            // Copy-on-write lets a face of a collection get its own table directory at offset 0 (see
            // Standalone) while the file on disk and every other view stay as they are.
            map = MemoryMappedFile.CreateFromFile(stream, null, 0, MemoryMappedFileAccess.CopyOnWrite, HandleInheritability.None, leaveOpen: false);
            var view = map.CreateViewAccessor(0, 0, MemoryMappedFileAccess.Read);
            return new MappedFontFile(path, map, view, (int)size);
        }
        catch
        {
            if (map is null)
            {
                stream.Dispose();
            }

            map?.Dispose();
            throw;
        }
    }

    public override Span<byte> GetSpan()
    {
        ObjectDisposedException.ThrowIf(start is null, this);
        return new Span<byte>(start, length);
    }

    public override MemoryHandle Pin(int elementIndex = 0)
    {
        ObjectDisposedException.ThrowIf(start is null, this);
        return new MemoryHandle(start + elementIndex);
    }

    public override void Unpin()
    {
    }

    /// <summary>
    /// The face as a font file of its own for raylib, which reads only a face at offset 0. The tables of a
    /// collection member are addressed from the start of the collection, so a private view of the whole
    /// file with the member's table directory written over the collection header is such a file: only the
    /// first page is copied. A plain font is the mapping itself.
    /// </summary>
    public StandaloneFace Standalone(SfntFace face)
    {
        ObjectDisposedException.ThrowIf(start is null, this);
        if (!face.IsInCollection)
        {
            return new StandaloneFace(start, length, null);
        }

        var directory = 12 + (16 * face.TableCount);
        for (var i = 0; i < face.TableCount; i++)
        {
            if (face.Entry(i).Offset < directory)
            {
                // A table inside the space the directory needs: only a real copy can serve.
                return StandaloneFace.Pinned(TtcExtractor.Extract(face));
            }
        }

        var own = map.CreateViewAccessor(0, 0, MemoryMappedFileAccess.CopyOnWrite);
        byte* pointer = null;
        own.SafeMemoryMappedViewHandle.AcquirePointer(ref pointer);
        pointer += own.PointerOffset;
        face.Data.Span.Slice(face.DirectoryOffset, directory).CopyTo(new Span<byte>(pointer, directory));
        return new StandaloneFace(pointer, length, own);
    }

    protected override void Dispose(bool disposing)
    {
        if (start is null)
        {
            return;
        }

        start = null;
        view.SafeMemoryMappedViewHandle.ReleasePointer();
        view.Dispose();
        map.Dispose();
    }
}
