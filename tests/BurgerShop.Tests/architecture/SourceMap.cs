/*
 * Builds a model of the source tree once, at the first read of Files, and shares it between the
 * tests. Load first blanks and records the files, then gathers the types of each namespace, and
 * only then lets Resolve fill in the uses, since a name can be placed only when all declared types
 * are known. The matching is done by regular expressions on the blanked text, not by a compiler,
 * so it relies on file-scoped namespaces and on top-level types starting their line.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace BurgerShop.Tests.Architecture;

/// <summary>
/// Reads src/BurgerShop as text: every file's namespace, the types each namespace declares, and for each file the
/// namespaces it uses through its using lines, through qualified names (BurgerShop.X.Type, or X.Type relative to
/// an enclosing namespace) and through the types of its enclosing namespaces, which C# shows without a using.
/// Comments and string literals are blanked first, so a word in a text or a remark is no dependency.
/// </summary>
internal static partial class SourceMap
{
    public const string Game = "BurgerShop";

    /// <summary>
    /// Lazy runs Load once even when tests ask in parallel, and keeps its exception too: after a
    /// failed load every later read throws the same one.
    /// </summary>
    private static readonly Lazy<IReadOnlyList<SourceFile>> Loaded = new(Load);

    public static IReadOnlyList<SourceFile> Files => Loaded.Value;

    public static string SourceRoot()
    {
        // Climbs from the test's output folder to the nearest parent holding the solution file, so
        // the result does not depend on the working directory.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(System.IO.Path.Combine(dir.FullName, "BurgerShop.slnx")))
                return System.IO.Path.Combine(dir.FullName, "src", "BurgerShop");
        }

        throw new DirectoryNotFoundException("no BurgerShop.slnx above " + AppContext.BaseDirectory);
    }

    private static IReadOnlyList<SourceFile> Load()
    {
        var root = SourceRoot();
        var files = new List<SourceFile>();
        foreach (var path in Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories))
        {
            // Forward slashes on every platform, because the tests compare paths such as
            // "kitchen/IcecekDokul.cs" as text.
            var relative = System.IO.Path.GetRelativePath(root, path).Replace('\\', '/');
            // Build output can hold generated .cs files, which are not the game's own source.
            if (relative.StartsWith("bin/", StringComparison.Ordinal) || relative.StartsWith("obj/", StringComparison.Ordinal))
                continue;
            var code = Blank(File.ReadAllText(path));
            var ns = NamespaceLine().Match(code);
            // "scenes/game/HudBuilder.cs" gives "scenes/game"; a file directly in the root gives
            // an empty folder.
            var folder = relative.Contains('/') ? relative[..relative.LastIndexOf('/')] : string.Empty;
            files.Add(new SourceFile(relative, folder, ns.Success ? ns.Groups[1].Value : string.Empty, code));
        }

        var types = new Dictionary<string, HashSet<string>>(StringComparer.Ordinal);
        foreach (var f in files)
        {
            // The entry is made even for a file that declares no type, so that Split still knows
            // its namespace.
            if (!types.TryGetValue(f.Namespace, out var set))
                types[f.Namespace] = set = new HashSet<string>(StringComparer.Ordinal);
            foreach (Match m in TypeDeclaration().Matches(f.Code))
                set.Add(m.Groups[1].Value);
        }

        foreach (var f in files)
            Resolve(f, types);
        return files;
    }

    /// <summary>
    /// Fills f.Uses and f.OtherUsings in two steps: the using lines first, which also yield the
    /// imported namespaces, then every dotted name in the code. It must run once per file, after
    /// the type table is complete.
    /// </summary>
    private static void Resolve(SourceFile f, Dictionary<string, HashSet<string>> types)
    {
        void Use(string ns, string? type)
        {
            // A file's own namespace is not a dependency.
            if (string.Equals(ns, f.Namespace, StringComparison.Ordinal))
                return;
            if (!f.Uses.TryGetValue(ns, out var set))
                f.Uses[ns] = set = new SortedSet<string>(StringComparer.Ordinal);
            // Without a type the namespace still stays in Uses with an empty set, as for a using
            // line no name in the file needs.
            if (type is not null)
                set.Add(type);
        }

        // The longest known namespace that starts the dotted name, with the type after it (if it names one).
        (string Ns, string? Type)? Split(string dotted)
        {
            var parts = dotted.Split('.');
            // Tries the longest prefix first: for BurgerShop.Base.Keys.Para the prefixes of four
            // and three parts are no namespaces, BurgerShop.Base is, and Keys is returned if that
            // namespace declares it.
            for (var k = parts.Length; k > 0; k--)
            {
                var ns = string.Join('.', parts[..k]);
                if (types.ContainsKey(ns))
                    return (ns, k < parts.Length && types[ns].Contains(parts[k]) ? parts[k] : null);
            }

            return null;
        }

        var imported = new List<string>();
        foreach (Match m in UsingLine().Matches(f.Code))
        {
            // Group 1 is "static", group 2 an alias, group 3 the target.
            var target = m.Groups[3].Value;
            if (!target.StartsWith(Game, StringComparison.Ordinal))
            {
                f.OtherUsings.Add(target);
                continue;
            }

            if (Split(target) is not { } hit)
                continue;
            Use(hit.Ns, hit.Type);
            // Only a plain using of a namespace opens its types to the lookup below; a static or
            // alias using counts as a use but imports nothing.
            if (!m.Groups[1].Success && !m.Groups[2].Success && hit.Type is null)
                imported.Add(hit.Ns);
        }

        // Name lookup: the file's own namespace, then each enclosing one outwards, then the using lines.
        var enclosing = new List<string>();
        // BurgerShop.Scenes.Game yields itself, BurgerShop.Scenes and BurgerShop, in that order;
        // an empty namespace yields nothing.
        for (var ns = f.Namespace; ns.Length > 0; ns = ns.Contains('.') ? ns[..ns.LastIndexOf('.')] : string.Empty)
            enclosing.Add(ns);
        // Keywords, variables and members match as well; they drop out because no namespace
        // declares a type of that name.
        foreach (Match m in DottedName().Matches(f.Code))
        {
            // A name may be broken over lines around its dots, so "Keys\n    .Para" is joined to
            // "Keys.Para" before it is split.
            var dotted = WhiteSpace().Replace(m.Value, string.Empty);
            var first = dotted.Split('.')[0];
            if (string.Equals(first, Game, StringComparison.Ordinal))
            {
                if (Split(dotted) is { } full)
                    Use(full.Ns, full.Type);
                continue;
            }

            var found = false;
            foreach (var ns in enclosing)
            {
                // Only the first part is looked up, since what follows a type is a member. The
                // nearest namespace wins and ends the search, even when it is the file's own and
                // Use records nothing.
                if (types.TryGetValue(ns, out var declared) && declared.Contains(first))
                {
                    Use(ns, first);
                    found = true;
                    break;
                }

                // Only a type counts: Market.Size after a property named Market is no namespace.
                if (dotted.Contains('.') && Split(ns + "." + dotted) is { Type: not null } relative && relative.Ns.Length > ns.Length)
                {
                    // In a file of BurgerShop.Orders, Kitchen.PlayerHand fails under
                    // BurgerShop.Orders and is found one step out as BurgerShop.Kitchen with the
                    // type PlayerHand.
                    Use(relative.Ns, relative.Type);
                    found = true;
                    break;
                }
            }

            if (found)
                continue;
            foreach (var ns in imported)
            {
                // No break here: a name declared in two imported namespaces counts as a use of
                // both. The index cannot miss, as imported holds only namespaces Split found in
                // types.
                if (types[ns].Contains(first))
                    Use(ns, first);
            }
        }
    }

    /// <summary>The code with comments, strings and character literals turned to spaces, line breaks kept.</summary>
    public static string Blank(string text)
    {
        // Each character gives exactly one character, so positions and line starts stay as they
        // were and the line-anchored patterns still fit.
        var s = new StringBuilder(text.Length);
        var i = 0;
        // Moves the shared position i up to the given end, blanking on the way; an end past the
        // text is cut off.
        void Skip(int until)
        {
            for (; i < until && i < text.Length; i++)
                s.Append(text[i] == '\n' ? '\n' : ' ');
        }

        while (i < text.Length)
        {
            var c = text[i];
            var next = i + 1 < text.Length ? text[i + 1] : '\0';
            if (c == '/' && next == '/')
            {
                var end = text.IndexOf('\n', i);
                // Stops before the line break, which the main loop then copies.
                Skip(end < 0 ? text.Length : end);
            }
            else if (c == '/' && next == '*')
            {
                var end = text.IndexOf("*/", i + 2, StringComparison.Ordinal);
                Skip(end < 0 ? text.Length : end + 2);
            }
            else if (c == '"' || ((c == '@' || c == '$') && (next == '"' || next == '@' || next == '$')))
            {
                // Looks ahead over the $ and @ prefix and counts the quotes to learn the kind of
                // string, then goes back to start so the prefix is blanked too.
                var start = i;
                while (i < text.Length && text[i] != '"')
                    i++;
                var verbatim = text.AsSpan(start, i - start).Contains('@');
                var quotes = 0;
                while (i + quotes < text.Length && text[i + quotes] == '"')
                    quotes++;
                i = start;
                int end;
                // A raw string closes with as many quotes as opened it, so one fenced by four may
                // hold three in its text.
                if (quotes >= 3)
                {
                    var fence = new string('"', quotes);
                    var open = text.IndexOf(fence, start, StringComparison.Ordinal) + quotes;
                    end = text.IndexOf(fence, open, StringComparison.Ordinal);
                    end = end < 0 ? text.Length : end + quotes;
                }
                else
                {
                    // An ordinary string skips a backslash with the character after it, so \" does
                    // not end it; a verbatim one skips doubled quotes instead. A line break ends
                    // only the ordinary kind, which keeps an unclosed quote from blanking the rest
                    // of the file.
                    end = text.IndexOf('"', start) + 1;
                    while (end < text.Length)
                    {
                        if (!verbatim && text[end] == '\\')
                            end += 2;
                        else if (verbatim && text[end] == '"' && end + 1 < text.Length && text[end + 1] == '"')
                            end += 2;
                        else if (text[end] == '"' || (!verbatim && text[end] == '\n'))
                            break;
                        else
                            end++;
                    }

                    // Takes in the closing quote; the limit is needed because a step of two can
                    // pass the end of the text.
                    end = Math.Min(end + 1, text.Length);
                }

                Skip(end);
            }
            else if (c == '\'')
            {
                // The step of two over a backslash carries '\'' past its middle quote to the real
                // end.
                var end = i + 1;
                while (end < text.Length && text[end] != '\'' && text[end] != '\n')
                    end += text[end] == '\\' ? 2 : 1;
                Skip(Math.Min(end + 1, text.Length));
            }
            else
            {
                s.Append(c);
                i++;
            }
        }

        return s.ToString();
    }

    /// <summary>
    /// The semicolon is required, so a namespace with a braced body is not matched and its file
    /// gets an empty name.
    /// </summary>
    [GeneratedRegex(@"^\s*namespace\s+([\w.]+)\s*;", RegexOptions.Multiline)]
    private static partial Regex NamespaceLine();

    /// <summary>
    /// A "using var x = ...;" statement does not match, because only one word may stand before the
    /// equals sign.
    /// </summary>
    [GeneratedRegex(@"^\s*(?:global\s+)?using\s+(static\s+)?(?:(\w+)\s*=\s*)?([\w.]+)\s*;", RegexOptions.Multiline)]
    private static partial Regex UsingLine();

    // Types declared at the top of a file-scoped namespace start their line; nested types are indented.
    [GeneratedRegex(@"^(?:(?:public|internal|static|sealed|abstract|partial|readonly|file|unsafe|ref)\s+)*(?:class|struct|enum|interface|record(?:\s+struct|\s+class)?|delegate\s+[^\s(]+)\s+(\w+)", RegexOptions.Multiline)]
    private static partial Regex TypeDeclaration();

    /// <summary>
    /// The look-behind keeps a match from starting inside a word or right after a dot, so Size in
    /// "Find().Size" is not taken for a type.
    /// </summary>
    [GeneratedRegex(@"(?<![\w.@])[A-Za-z_]\w*(?:\s*\.\s*[A-Za-z_]\w*)*")]
    private static partial Regex DottedName();

    [GeneratedRegex(@"\s+")]
    private static partial Regex WhiteSpace();
}
