/*
 * Scans the game's C# source as text and fails when a line spells a store key, a scene name, a
 * layer number or a text key itself. GameLines supplies the lines with their place, and the
 * generated patterns decide which of them offend. Three rules go through Offending; the text key
 * rule compares whole string literals with the constants read by reflection. Two theories run
 * patterns against sample lines, because a pattern that matched nothing would let its rule pass.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace BurgerShop.Tests.Architecture;

/// <summary>
/// Store keys, text keys, scene names and layer numbers are written once, in base/; the game's other folders
/// name them. A second spelling is how a renamed key silently stops matching.
/// </summary>
public partial class SpelledOnceTests
{
    [Fact]
    public void NoStoreCallOutsideBaseSpellsItsKey()
    {
        Assert.Empty(Offending(StoreCallWithLiteral()));
    }

    [Fact]
    public void NoSceneIsLoadedByASpelledName()
    {
        Assert.Empty(Offending(LoadWithLiteral()));
    }

    [Fact]
    public void NoLayerIsComparedOrSetAsANumber()
    {
        Assert.Empty(Offending(LayerNumber()));
    }

    [Fact]
    public void NoTextKeyIsSpelledOutsideBase()
    {
        var keys = typeof(BurgerShop.Base.TextKeys).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral && f.FieldType == typeof(string))
            .Select(f => (string)f.GetRawConstantValue()!)
            .ToHashSet(StringComparer.Ordinal);
        // One known key proves that the reflection found the constants; with an empty set the
        // search below could never fail.
        Assert.Contains("c_kapa", keys);

        // The whole literal must equal a key, so "c_kapak" does not count as "c_kapa".
        var found = GameLines()
            .SelectMany(l => Literal().Matches(l.Text).Select(m => (l.Where, Value: m.Groups[1].Value)))
            .Where(x => keys.Contains(x.Value))
            .Select(x => $"{x.Where}: \"{x.Value}\"")
            .ToList();
        Assert.Empty(found);
    }

    [Theory]
    [InlineData("var n = store.GetInt(\"para\");", true)]
    [InlineData("store.SetString( \"yorumlar\", list);", true)]
    [InlineData("store.GetInt(Keys.Para);", false)]
    public void TheStoreCallPatternSeesALiteralKey(string line, bool literal)
    {
        Assert.Equal(literal, StoreCallWithLiteral().IsMatch(line));
    }

    [Theory]
    [InlineData("if (o.Layer == 8)", true)]
    [InlineData("floor.Layer = 7;", true)]
    [InlineData("o.Layer is >= 6 and <= 9", true)]
    [InlineData("o.Layer == Layers.Item", false)]
    [InlineData("new Vector3(0f, Layer * 2f, 0f)", false)]
    public void TheLayerPatternSeesANumber(string line, bool number)
    {
        Assert.Equal(number, LayerNumber().IsMatch(line));
    }

    private static List<string> Offending(Regex pattern) =>
        GameLines().Where(l => pattern.IsMatch(l.Text)).Select(l => $"{l.Where}: {l.Text.Trim()}").ToList();

    /// <summary>The code lines of the game outside base/ and the engine, comment lines left out.</summary>
    private static IEnumerable<(string Where, string Text)> GameLines()
    {
        var root = SourceMap.SourceRoot();
        foreach (var f in SourceMap.Files)
        {
            if (f.Folder.StartsWith("base", StringComparison.Ordinal) || f.Folder.StartsWith("platform", StringComparison.Ordinal))
                continue;
            var lines = File.ReadAllLines(Path.Combine(root, f.Path));
            for (var i = 0; i < lines.Length; i++)
            {
                // The trimmed copy only serves the comment test. The line is yielded as written,
                // so a comment after code on the same line is still searched.
                var t = lines[i].TrimStart();
                if (!t.StartsWith("//", StringComparison.Ordinal) && !t.StartsWith('*'))
                    yield return ($"{f.Path}:{i + 1}", lines[i]);
            }
        }
    }

    [GeneratedRegex(@"\.(?:GetString|SetString|GetInt|SetInt|GetFloat|SetFloat|HasKey|DeleteKey)\(\s*\$?@?""")]
    private static partial Regex StoreCallWithLiteral();

    [GeneratedRegex(@"LoadScene\(\s*\$?@?""")]
    private static partial Regex LoadWithLiteral();

    /// <summary>
    /// An operator and a digit must follow the word: "Layer = 7" and "Layer is &gt;= 6" match,
    /// "Layer * 2f" and "Layers.Item" do not.
    /// </summary>
    [GeneratedRegex(@"\bLayer\s*(?:==|!=|<=|>=|<|>|=(?!=)|is\s+(?:[<>]=?\s*)?)\s*\d")]
    private static partial Regex LayerNumber();

    /// <summary>
    /// Group 1 is the text between the quotes; a backslash takes the next character with it, so an
    /// escaped quote does not end the literal.
    /// </summary>
    [GeneratedRegex(@"""((?:[^""\\]|\\.)*)""")]
    private static partial Regex Literal();
}
