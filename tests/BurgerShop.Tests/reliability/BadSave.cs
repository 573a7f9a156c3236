/*
 * Lays a generated bad save over a store that already holds values, and prints itself briefly so
 * that a failing sample can be read.
 */
using BurgerShop.Platform;
using BurgerShop.ShopDay;
using BurgerShop.Startup;

namespace BurgerShop.Tests.Reliability;

/// <summary>A save spoiled key by key, with an optional broken review list and broken dialogue templates.</summary>
public sealed record BadSave(int Day, (string Key, BadValue Value)[] Spoils, string? Reviews, string? Dialogs)
{
    public void Apply(MemoryPreferenceStore store)
    {
        store.SetInt(Keys.Day, Day);
        if (Reviews is not null)
        {
            store.SetString(Keys.Yorumlar, Reviews);
        }

        if (Dialogs is not null)
        {
            store.SetString(TextKeys.Dialogs, Dialogs);
        }

        // Runs last, so a spoil on the day or review key replaces what was written above; when a
        // key is repeated, its last entry wins.
        foreach (var (key, value) in Spoils)
        {
            value.WriteTo(store, key);
        }
    }

    public override string ToString() =>
        $"day {Day}; {string.Join(", ", Spoils.Select(s => s.Key + " = " + s.Value))}; reviews {Describe(Reviews)}; dialogs {Describe(Dialogs)}";

    private static string Describe(string? text) => text is null ? "kept" : text.Length > 80 ? $"{text.Length} chars" : $"\"{text}\"";
}
