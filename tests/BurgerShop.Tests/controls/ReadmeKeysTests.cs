/*
 * Compares the README's key and gamepad tables with the program in both directions, so a missing
 * name fails as much as a surplus one. Names pulls the backticked names out of a table; the key
 * test sets them against the key map's defaults, and the pad test against the buttons found by
 * searching the source text.
 */
using System.Text.RegularExpressions;
using BurgerShop.Base;
using BurgerShop.Platform;
using BurgerShop.Tests.Architecture;

namespace BurgerShop.Tests.Controls;

/// <summary>The README's tables of keys and pad buttons say what the game really binds.</summary>
public class ReadmeKeysTests
{
    /// <summary>
    /// Read once for the class and found relative to the source root, so moving either one breaks
    /// these tests.
    /// </summary>
    private static readonly string Readme = File.ReadAllText(Path.GetFullPath(Path.Combine(SourceMap.SourceRoot(), "..", "..", "README.md")));

    /// <summary>The backticked names in the first column of the table that follows the line starting with <paramref name="heading"/>.</summary>
    private static List<string> Names(string heading)
    {
        var at = Readme.IndexOf(heading, StringComparison.Ordinal);
        Assert.True(at >= 0, $"the README has no \"{heading}\"");
        var names = new List<string>();
        var started = false;
        // The heading's own line is dropped, lines before the table are passed over, and the first
        // line after it without a leading bar ends the search.
        foreach (var line in Readme[at..].Split('\n').Skip(1))
        {
            if (!line.StartsWith('|'))
            {
                if (started)
                {
                    break;
                }

                continue;
            }

            started = true;
            // A row starts with a bar, so the piece at 0 is empty and the first column is at 1.
            var first = line.Split('|')[1];
            names.AddRange(Regex.Matches(first, "`([^`]+)`").Select(m => m.Groups[1].Value));
            if (first.Contains("arrow keys", StringComparison.Ordinal))
            {
                // The table describes these keys in words, so they are added under the names the
                // enum parses.
                names.AddRange(["Up", "Down", "Left", "Right"]);
            }

            if (first.Contains("d-pad", StringComparison.Ordinal))
            {
                names.AddRange(["d-pad"]);
            }
        }

        return names;
    }

    [Fact]
    public void The_keys_table_names_every_default_key_of_the_key_map_and_no_other()
    {
        // An empty settings book and the program's own list of actions give the defaults with no
        // stored choice.
        var map = KeyActions.AddTo(new KeyMap(new SettingsBook()));
        var defaults = Enumerable.Range(0, map.Count).Select(i => map.DefaultOf(map.Action(i))).ToHashSet();
        var named = new HashSet<Key>();
        foreach (var name in Names("Keys (the defaults"))
        {
            // "0" stands for the whole digit row and "9" is skipped as part of it. Parsing a bare
            // digit would give the enum member with that number, not the digit key. Alt and Enter
            // are skipped because they are not among the map's defaults.
            if (name == "0")
            {
                named.UnionWith(Enumerable.Range(0, 10).Select(d => Key.D0 + d));
            }
            else if (name is not ("9" or "Alt" or "Enter"))
            {
                // A name that is no key throws here, so a misspelling in the README fails the
                // test.
                named.Add(Enum.Parse<Key>(name));
            }
        }

        Assert.Equal(defaults.OrderBy(k => k), named.OrderBy(k => k));
    }

    [Fact]
    public void The_pad_table_names_every_button_the_game_listens_to()
    {
        // The buttons the game's code asks the pad about (the engine and the built-in player only pass them on).
        var used = Directory.EnumerateFiles(SourceMap.SourceRoot(), "*.cs", SearchOption.AllDirectories)
            .Where(f => !f.Contains(Path.DirectorySeparatorChar + "platform" + Path.DirectorySeparatorChar, StringComparison.Ordinal) &&
                !f.Contains(Path.DirectorySeparatorChar + "autoplay" + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            .SelectMany(f => Regex.Matches(File.ReadAllText(f), @"PadButton\.(\w+)").Select(m => Enum.Parse<PadButton>(m.Groups[1].Value)))
            .ToHashSet();
        // One README name can cover several buttons, as the d-pad does with four.
        var readme = new Dictionary<string, PadButton[]>(StringComparer.Ordinal)
        {
            ["d-pad"] = [PadButton.Up, PadButton.Down, PadButton.Left, PadButton.Right],
            ["A"] = [PadButton.A],
            ["B"] = [PadButton.B],
            ["LB"] = [PadButton.LeftShoulder],
            ["RB"] = [PadButton.RightShoulder],
            ["Start"] = [PadButton.Start],
        };
        // An unknown name throws instead of being dropped, so a new table entry also needs a line
        // in the dictionary above.
        var named = Names("Gamepad (").SelectMany(n => readme.TryGetValue(n, out var b) ? b : throw new Xunit.Sdk.XunitException($"the README names a pad button \"{n}\" the test does not know")).ToHashSet();
        Assert.Equal(used.OrderBy(b => b), named.OrderBy(b => b));
    }
}
