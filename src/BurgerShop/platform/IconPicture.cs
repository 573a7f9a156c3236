namespace BurgerShop.Platform;

/// <summary>A square picture for the window's icon: 8-bit RGBA pixels, rows top to bottom, with straight alpha.</summary>
public sealed record IconPicture(int Size, byte[] Rgba);
