/*
 * Carries one value and writes it to a store; Kind decides which of Text, Int and Float counts,
 * and the other two are ignored.
 */
using BurgerShop.Platform;
using System.Globalization;

namespace BurgerShop.Tests.Reliability;

/// <summary>One value written over a key of a save, of whatever type the key did not expect.</summary>
public sealed record BadValue(BadKind Kind, string Text, int Int, float Float)
{
    public void WriteTo(MemoryPreferenceStore store, string key)
    {
        switch (Kind)
        {
            case BadKind.Text: store.SetString(key, Text); break;
            case BadKind.Int: store.SetInt(key, Int); break;
            case BadKind.Float: store.SetFloat(key, Float); break;
            default: store.DeleteKey(key); break;
        }
    }

    /// <summary>
    /// Text over 60 characters is given by length alone, so a huge one cannot flood a failure
    /// message; the invariant culture keeps numbers alike on every machine.
    /// </summary>
    public override string ToString() => Kind switch
    {
        BadKind.Text => Text.Length > 60 ? $"text of {Text.Length} chars" : $"\"{Text}\"",
        BadKind.Int => Int.ToString(CultureInfo.InvariantCulture),
        BadKind.Float => Float.ToString("R", CultureInfo.InvariantCulture) + "f",
        _ => "deleted",
    };
}
