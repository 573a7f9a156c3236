using BurgerShop.Platform.Raylib.Fonts;

namespace BurgerShop.Tests.Fonts;

public class GameTextCoverageTests
{
    [Fact]
    public void Every_letter_of_every_text_in_every_language_has_a_glyph_in_the_bundled_faces()
    {
        // Every table, every own text, the grammar's pieces and the developer scenes' texts.
        var builder = FontAtlasBuilder.ForBundledFonts(TextWriter.Null).Add(GameStartup.AtlasTexts());
        Assert.Empty(builder.Missing.Select(cp => $"U+{cp:X4} '{char.ConvertFromUtf32(cp)}' (build/make-fonts.sh makes the faces again)"));
        using var atlas = builder.Build();
        Assert.Empty(atlas.Missing);
        Assert.Equal(FontAtlasBuilder.DefaultBaseSize, atlas.BaseSize);
        foreach (var cp in new[] { 'ğ', 'İ', 'ı', 'Я', '汉', 'あ', '한' })
        {
            Assert.True(atlas.InkPixels(atlas.IndexOf(cp)) > 0, $"'{cp}' has no ink");
        }
    }

    public static TheoryData<string, string> CommonSets => new()
    {
        // A few characters of each broad set no text uses yet: they must be there for the next text.
        { "zh", "啊阿埃挨哎唉哀皑癌蔼矮艾碍爱隘鞍" },
        { "ja", "ぁゎゐゑゔヵヶヮヰヱヴ亜唖娃阿哀愛挨姶逢" },
        { "ko", "가각간갇갈갉갊감갑값갓갔강갖갗같갚갛개객" },
        { "ru", "ЀЁЂЃЄЅІЇЈЉЊЋЌЍЎЏѐѡҐґӀӿ" },
        { "tr", "ÀÁÂÃÄÅÆĀăąĆćĈĉĊċČčĎďĐđĒēĔĕĖėĘęĚěĜĝĞğĠġĢģ€₺₽№" },
    };

    [Theory]
    [MemberData(nameof(CommonSets))]
    public void The_faces_hold_each_script_s_common_characters_beyond_the_texts(string language, string characters)
    {
        var builder = FontAtlasBuilder.ForBundledFonts(TextWriter.Null).Add([characters], language);

        Assert.Empty(builder.Missing.Select(cp => char.ConvertFromUtf32(cp)));
    }
}
