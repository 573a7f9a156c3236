/*
 * Checks that fonts loaded through FontFace.LoadAll give the same atlas as the test faces, and who
 * must release them. One test builds an atlas from each source and compares them glyph by glyph,
 * then looks at the font data and the file for changes. The others cover a builder's ownership of
 * its faces and an empty font file. Faces from LoadAll stay open until FontFace.Release, so each
 * test that loads them releases them after its last use.
 */
using BurgerShop.Platform.Raylib.Fonts;
using BurgerShop.Tests.Fonts;
using Xunit.Abstractions;

namespace BurgerShop.Tests.Platform;

/// <summary>The system fonts are mapped, not read; a collection member reaches raylib without a copy.</summary>
public sealed class MappedFontTests(ITestOutputHelper output) : IDisposable
{
    private static readonly string[] Texts = ["Müşteri İyi ğ", "Привет", "汉堡 你好", "こんにちは 注文", "안녕하세요"];

    /// <summary>
    /// xUnit creates a new instance for each test, so every test has its own directory, and Dispose
    /// removes it afterwards.
    /// </summary>
    private readonly string dir = Directory.CreateTempSubdirectory("burgershop-mapped-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    [Fact]
    public void A_mapped_collection_rasterises_glyph_for_glyph_like_its_extracted_copy_and_stays_unchanged()
    {
        if (!TestFonts.HasCjk)
        {
            output.WriteLine(TestFonts.CjkMissing);
            return;
        }

        // Taken before the collection is mapped, to compare with the file's start once both
        // atlases are built.
        var firstPage = ReadStart(TestFonts.CjkPath);
        var mapped = FontFace.LoadAll(
        [
            new(TestFonts.DejaVuPath),
            new(TestFonts.CjkPath, TestFonts.SimplifiedChinese, "zh-cn"),
            new(TestFonts.CjkPath, TestFonts.Japanese, "ja"),
            new(TestFonts.CjkPath, TestFonts.Korean, "ko"),
        ]);
        // The atlases are declared inside the try, so they are disposed before the finally block
        // releases the faces they were built from.
        try
        {
            using var fromMap = Build(mapped);
            using var fromCopies = Build(TestFonts.Faces);

            Assert.Equal(fromCopies.GlyphCount, fromMap.GlyphCount);
            Assert.Equal((fromCopies.Width, fromCopies.Height, fromCopies.BaseSize), (fromMap.Width, fromMap.Height, fromMap.BaseSize));
            for (var i = 0; i < fromMap.GlyphCount; i++)
            {
                var (a, b) = (fromCopies.Glyph(i), fromMap.Glyph(i));
                Assert.Equal((a.Value, a.OffsetX, a.OffsetY, a.AdvanceX), (b.Value, b.OffsetX, b.OffsetY, b.AdvanceX));
                Assert.Equal(fromCopies.RectAt(i), fromMap.RectAt(i));
                Assert.Equal(fromCopies.InkPixels(i), fromMap.InkPixels(i));
            }

            // Each member got its own table directory at the start of a private view only.
            Assert.Equal(10, SfntFace.CountFaces(mapped[1].Sfnt.Data.Span));
            // The data still begins with the collection's own tag, not with a single member's
            // header.
            Assert.Equal("ttcf"u8.ToArray(), mapped[2].Sfnt.Data.Span[..4].ToArray());
            Assert.Equal(firstPage, ReadStart(TestFonts.CjkPath));
        }
        finally
        {
            FontFace.Release(mapped);
        }
    }

    [Fact]
    public void A_builder_unmaps_the_files_it_found_itself_and_leaves_faces_it_was_given_alone()
    {
        var found = FontAtlasBuilder.ForSystemFonts(TextWriter.Null);
        Assert.NotEmpty(found.Faces);
        // Kept in a local before the builder is disposed, so the same face can be read on both
        // sides of that call.
        var foundFace = found.Faces[0];
        Assert.True(foundFace.Sfnt.UnitsPerEm > 0);

        found.Dispose();

        // A face used after its file is gone fails plainly instead of reading unmapped memory.
        Assert.Throws<ObjectDisposedException>(() => foundFace.Sfnt.UnitsPerEm);

        var given = FontFace.LoadAll([new(TestFonts.DejaVuPath)]);
        new FontAtlasBuilder(given).Dispose();
        // The read succeeds after the builder is gone, because faces passed in belong to the
        // caller, who releases them on the next line.
        Assert.Equal(2048, given[0].Sfnt.UnitsPerEm);
        FontFace.Release(given);
    }

    [Fact]
    public void An_empty_font_file_costs_one_line_and_no_face()
    {
        var empty = Path.Combine(dir, "empty.ttf");
        File.WriteAllBytes(empty, []);
        var log = new StringWriter();

        var faces = FontFace.LoadAll([new(empty), new(TestFonts.DejaVuPath)], log);

        Assert.Single(faces);
        // Dropping empty entries removes the piece after the final newline, so Assert.Single sees
        // one line, which must name the empty file.
        Assert.Contains(empty, Assert.Single(log.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)), StringComparison.Ordinal);
        FontFace.Release(faces);
    }

    private static FontAtlas Build(IReadOnlyList<FontFace> faces)
    {
        // The first two texts carry no language. The result of the chain below is ignored, so this
        // relies on Add changing the builder itself.
        var builder = new FontAtlasBuilder(faces, TextWriter.Null).Add(Texts[..2]);
        builder.Add([Texts[2]], "zh-cn").Add([Texts[3]], "ja").Add([Texts[4]], "ko");
        return builder.Build();
    }

    private static byte[] ReadStart(string path)
    {
        var start = new byte[4096];
        using var file = File.OpenRead(path);
        // Throws if the file has fewer than 4096 bytes, so a short read can't pass as a match.
        file.ReadExactly(start);
        return start;
    }
}
