using BurgerShop.Platform;
using BurgerShop.Startup;

namespace BurgerShop.ShopDay;

/// <summary>
/// The keys' names as the player's language writes them ("keycap_NAME" among the game's texts): the words on
/// the key caps (Space, Backspace) in the language's own words, letters, digits and symbols as printed.
/// </summary>
public sealed class KeyCaps
{
    private readonly string[] names = new string[InputFrame.KeyCount];

    public KeyCaps(int language)
    {
        for (var i = 0; i < names.Length; i++)
        {
            names[i] = OwnTexts.Get("keycap_" + ((Key)i).ToString(), language);
        }
    }

    public string Of(Key key) => (uint)key < names.Length ? names[(int)key] : string.Empty;
}
