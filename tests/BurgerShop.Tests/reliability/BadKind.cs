namespace BurgerShop.Tests.Reliability;

/// <summary>What a spoiled key is left holding.</summary>
public enum BadKind
{
    Text,
    Int,
    Float,
    Deleted,
}
