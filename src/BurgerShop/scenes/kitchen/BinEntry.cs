using BurgerShop.Base;
using BurgerShop.Market;

namespace BurgerShop.Scenes.Kitchen;

/// <summary>One ingredient bin: the item it hands out and, when the market gates it, the name of its padlock (the row's unlock key's).</summary>
public sealed record BinEntry(string Tag)
{
    public string? Lock { get; } = Source(Tag).UnlockKey is { } key ? OwnershipFields.Of(key).ObjectName : null;

    private static ItemEntry Source(string tag) =>
        ItemRegistry.Source(tag) ?? throw new ArgumentException("no source item is named " + tag, nameof(tag));
}
