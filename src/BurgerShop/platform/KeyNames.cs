/*
 * Gives the short text shown for a key, read from a table indexed by the key's number. The table
 * is filled once in passes whose order matters, since each overwrites the one before: enum member
 * names, then bare digits, then symbols and short forms.
 */
namespace BurgerShop.Platform;

/// <summary>How a key is shown to the player: the letter or word printed on the key cap.</summary>
public static class KeyNames
{
    private static readonly string[] Names = Make();

    /// <summary>
    /// The cast to uint turns a negative key into a huge number, so one comparison rejects both
    /// ends of the range and gives empty text instead of an exception.
    /// </summary>
    public static string Of(Key key) => (uint)key < Names.Length ? Names[(int)key] : string.Empty;

    private static string[] Make()
    {
        var names = new string[InputFrame.KeyCount];
        for (var i = 0; i < names.Length; i++)
        {
            names[i] = ((Key)i).ToString();
        }

        // Counts on D0 to D9 being consecutive in the enum: d = 7 replaces "D7" with "7".
        for (var d = 0; d <= 9; d++)
        {
            names[(int)Key.D0 + d] = d.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        names[(int)Key.None] = "—";
        names[(int)Key.Escape] = "Esc";
        names[(int)Key.Up] = "↑";
        names[(int)Key.Down] = "↓";
        names[(int)Key.Left] = "←";
        names[(int)Key.Right] = "→";
        names[(int)Key.Delete] = "Del";
        names[(int)Key.Insert] = "Ins";
        names[(int)Key.PageUp] = "PgUp";
        names[(int)Key.PageDown] = "PgDn";
        names[(int)Key.Minus] = "-";
        names[(int)Key.Equal] = "=";
        names[(int)Key.Comma] = ",";
        names[(int)Key.Period] = ".";
        names[(int)Key.Slash] = "/";
        names[(int)Key.Semicolon] = ";";
        names[(int)Key.Apostrophe] = "'";
        names[(int)Key.LeftBracket] = "[";
        names[(int)Key.RightBracket] = "]";
        names[(int)Key.Backslash] = "\\";
        names[(int)Key.Grave] = "`";
        names[(int)Key.LeftShift] = "L-Shift";
        names[(int)Key.RightShift] = "R-Shift";
        names[(int)Key.LeftControl] = "L-Ctrl";
        names[(int)Key.RightControl] = "R-Ctrl";
        return names;
    }
}
