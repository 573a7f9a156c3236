/*
 * Checks the way from font files on the system to usable faces: parsing a fontconfig answer,
 * picking known files, loading them, and collecting the codepoints of texts. Parsing and picking
 * work on made-up paths, while loading uses the DejaVu file and bad files in a temporary folder.
 * xUnit creates an instance per test, so each test has its own folder, which Dispose deletes.
 */
using BurgerShop.Platform.Raylib.Fonts;
using Xunit.Abstractions;

namespace BurgerShop.Tests.Fonts;

public sealed class FontLoadingTests(ITestOutputHelper output) : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("burgershop-fonts-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    [Fact]
    public void Unreadable_files_get_one_line_each_and_the_readable_faces_still_load()
    {
        var absent = Path.Combine(dir, "absent.ttc");
        var notAFont = Path.Combine(dir, "notes.ttf");
        File.WriteAllText(notAFont, "these are not glyphs");
        var log = new StringWriter();

        // Five sources yield one face and two log lines. The absent file is named twice with
        // different indexes but logged once, and the second DejaVu entry adds no second face.
        var faces = FontFace.LoadAll(
            [new(absent, 1, "ko"), new(TestFonts.DejaVuPath), new(absent, 0, "ja"), new(notAFont), new(TestFonts.DejaVuPath)],
            log);

        var face = Assert.Single(faces);
        Assert.True(face.Covers('ş'));
        var lines = log.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(2, lines.Length);
        Assert.Contains(absent, lines[0], StringComparison.Ordinal);
        Assert.Contains(notAFont, lines[1], StringComparison.Ordinal);
    }

    /// <summary>
    /// The last bar separates path from index, so "/f/odd|name.ttf|1" keeps its first bar in the
    /// path. A missing or non-numeric index becomes 0, and a blank or null answer gives no source.
    /// </summary>
    [Theory]
    [InlineData("/usr/share/fonts/a b/Noto.ttc|2\n", "/usr/share/fonts/a b/Noto.ttc", 2)]
    [InlineData("/f/DejaVuSans.ttf|0", "/f/DejaVuSans.ttf", 0)]
    [InlineData("/f/odd|name.ttf|1", "/f/odd|name.ttf", 1)]
    [InlineData("/f/noindex.ttf", "/f/noindex.ttf", 0)]
    [InlineData("/f/badindex.ttf|x", "/f/badindex.ttf", 0)]
    [InlineData("", null, 0)]
    [InlineData("  \n", null, 0)]
    [InlineData(null, null, 0)]
    public void Fontconfig_answers_are_parsed(string? answer, string? path, int index)
    {
        var source = SystemFonts.ParseFcMatch(answer, "ko");

        Assert.Equal(path, source?.Path);
        if (path is not null)
        {
            Assert.Equal(new FontSource(path, index, "ko"), source);
        }
    }

    [Fact]
    public void Known_files_keep_the_first_existing_candidate_of_each_language()
    {
        FontSource[] candidates =
        [
            new("/gone/latin.ttf"), new("/here/latin.ttf"), new("/here/latin2.ttf"),
            new("/gone/cjk.ttc", 1, "ko"), new("/here/cjk.ttc", 1, "ko"), new("/here/cjk.ttc", 0, "ja"),
        ];

        // One file is kept per language, null being the general one, so latin2.ttf loses to
        // latin.ttf. The same cjk.ttc is kept twice because its two entries differ in language.
        var chosen = SystemFonts.KnownFiles(candidates, p => p.StartsWith("/here/", StringComparison.Ordinal));

        Assert.Equal([candidates[1], candidates[4], candidates[5]], chosen);
    }

    [Fact]
    public void Installed_fonts_cover_all_six_scripts_with_the_general_face_first()
    {
        var log = new StringWriter();
        // Created before the CJK check, so finding and loading the system's fonts is exercised
        // even where the rest is skipped.
        var builder = FontAtlasBuilder.ForSystemFonts(log);
        if (!TestFonts.HasCjk)
        {
            output.WriteLine(TestFonts.CjkMissing);
            return;
        }

        builder.Add(["Müşteri İyi ğ", "Привет", "你好", "こんにちは", "안녕하세요"]);

        Assert.Empty(builder.Missing);
        Assert.Null(builder.Faces[0].Language);
        Assert.Same(builder.Faces[0], builder.FaceFor('ğ'));
        Assert.Equal("", log.ToString());
    }

    [Fact]
    public void Codepoints_are_distinct_ascending_and_whole_leaving_out_control_characters()
    {
        // The burger is a surrogate pair and must come out as the single codepoint U+1F354, after
        // 'a' and 'b', each of which occurs twice.
        var cps = FontCoverage.Codepoints(["b\na\t", "🍔a", "\r\nb"]);

        Assert.Equal(['a', 'b', 0x1F354], cps);
    }
}
