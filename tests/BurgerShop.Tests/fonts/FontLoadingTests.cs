/*
 * Checks what an atlas build rests on: the order and coverage of the bundled faces, the refusal of
 * bytes that are no font, and the turning of texts into codepoints.
 */
using BurgerShop.Platform.Raylib.Fonts;

namespace BurgerShop.Tests.Fonts;

public sealed class FontLoadingTests
{
    [Fact]
    public void The_bundled_faces_cover_all_six_scripts_with_the_general_face_first()
    {
        var log = new StringWriter();
        var builder = FontAtlasBuilder.ForBundledFonts(log).Add(["Müşteri İyi ğ", "Привет", "你好", "こんにちは", "안녕하세요"]);

        Assert.Empty(builder.Missing);
        Assert.Equal([null, "zh", "ja", "ko"], builder.Faces.Select(f => f.Language));
        // The general face must keep the Turkish letters, ahead of the CJK faces.
        Assert.Same(builder.Faces[0], builder.FaceFor('ğ'));
        Assert.Equal("", log.ToString());
    }

    [Theory]
    [InlineData("these are not glyphs")]
    [InlineData("")]
    public void Bytes_that_are_no_font_are_refused(string content)
    {
        Assert.Throws<InvalidDataException>(() => FontFace.FromBytes(System.Text.Encoding.UTF8.GetBytes(content), "notes.ttf"));
    }

    [Fact]
    public void Codepoints_are_distinct_ascending_and_whole_leaving_out_control_characters()
    {
        var cps = FontCoverage.Codepoints(["b\na\t", "🍔a", "\r\nb"]);

        // The burger is two chars in UTF-16 but one codepoint.
        Assert.Equal(['a', 'b', 0x1F354], cps);
    }
}
