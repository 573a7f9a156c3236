/*
 * Builds the atlas from the texts the game passes at startup and the fonts installed on this
 * machine, so it fails when a text uses a character that none of those fonts covers.
 */
using BurgerShop.Platform.Raylib.Fonts;

namespace BurgerShop.Tests.Fonts;

public class GameTextCoverageTests
{
    [Fact]
    public void Every_letter_of_every_text_in_every_language_has_a_glyph_in_the_game_s_atlas()
    {
        var builder = FontAtlasBuilder.ForSystemFonts(TextWriter.Null).Add(GameStartup.AtlasTexts());
        // Turning codepoints into strings makes a failure show which characters lack a glyph.
        Assert.Empty(builder.Missing.Select(cp => $"U+{cp:X4} '{char.ConvertFromUtf32(cp)}'"));
        using var atlas = builder.Build();
        Assert.Empty(atlas.Missing);
        Assert.InRange(atlas.Width, 1, FontAtlasBuilder.MaxAtlasSize);
        Assert.InRange(atlas.Height, 1, FontAtlasBuilder.MaxAtlasSize);
        foreach (var cp in new[] { 'ğ', 'İ', 'ı', 'Я', '汉', 'あ', '한' })
        {
            Assert.True(atlas.InkPixels(atlas.IndexOf(cp)) > 0, $"'{cp}' has no ink");
        }
    }
}
