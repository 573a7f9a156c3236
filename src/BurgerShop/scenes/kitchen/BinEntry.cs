namespace BurgerShop.Scenes.Kitchen;

/// <summary>One ingredient bin: the item it hands out and, when the market gates it, the name of its lock.</summary>
public sealed record BinEntry(string Tag, string? Lock = null);
