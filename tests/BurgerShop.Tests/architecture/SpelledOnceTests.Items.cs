using System.Reflection;

namespace BurgerShop.Tests.Architecture;

/// <summary>Item names too: a name spelled twice is how a tag, a descriptor and a record stop agreeing.</summary>
public partial class SpelledOnceTests
{
    [Fact]
    public void NoItemNameIsSpelledOutsideBase()
    {
        var names = typeof(BurgerShop.Base.Items).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral && f.FieldType == typeof(string))
            .Select(f => (string)f.GetRawConstantValue()!)
            .ToHashSet(StringComparer.Ordinal);
        Assert.Contains("Soğan Halkası 2", names);

        var found = GameLines()
            .SelectMany(l => Literal().Matches(l.Text).Select(m => (l.Where, Value: m.Groups[1].Value)))
            .Where(x => names.Contains(x.Value))
            .Select(x => $"{x.Where}: \"{x.Value}\"")
            .ToList();
        Assert.Empty(found);
    }
}
