using System.Text.RegularExpressions;

namespace BurgerShop.Tests.Architecture;

/// <summary>
/// The game's folders as layers: each folder is one namespace, the engine under platform/ knows no game code,
/// only platform/raylib speaks to Raylib, and the folders lean on each other down one chain with no loop.
/// </summary>
public partial class FolderDependencyTests
{
    /// <summary>
    /// The chain from the engine up to the entry point. A folder may use folders of a lower layer; scenes/ and its
    /// sub-folders form one layer, within which only loops are barred.
    /// </summary>
    private static readonly Dictionary<string, int> Layer = new(StringComparer.Ordinal)
    {
        ["BurgerShop.Platform"] = 0,
        ["BurgerShop.Base"] = 1,
        ["BurgerShop.Startup"] = 2,
        ["BurgerShop.View"] = 2,
        ["BurgerShop.Market"] = 3,
        ["BurgerShop.Kitchen"] = 4,
        ["BurgerShop.Cooking"] = 5,
        ["BurgerShop.Orders"] = 6,
        ["BurgerShop.ShopDay"] = 7,
        ["BurgerShop.Scenes"] = 8,
        ["BurgerShop.AutoPlay"] = 9,
        ["BurgerShop.Install"] = 9,
        ["BurgerShop.Dev"] = 9,
        ["BurgerShop"] = 10,
    };

    /// <summary>The four behaviours whose fields point at each other; their files may name each other across folders.</summary>
    private static readonly string[] MutualBehaviours = ["ShopPlay", "PlayerHand", "Pisirme", "ShopDesign"];

    /// <summary>The remaining uses against the chain, each with why it stays. A use that is gone must leave this list.</summary>
    private static readonly (string File, string Uses, string Why)[] Exceptions =
    [
        ("kitchen/IcecekDokul.cs", "BurgerShop.ShopDay",
            "the drink machine's field shopPlay is the shop itself (sound setting, charging the fill)"),
    ];

    [Fact]
    public void EveryFileDeclaresTheNamespaceOfItsFolder()
    {
        var wrong = SourceMap.Files
            .Where(f => !string.Equals(f.Namespace, Expected(f.Folder), StringComparison.OrdinalIgnoreCase))
            .Select(f => $"{f.Path}: namespace '{f.Namespace}', folder wants {Expected(f.Folder)}")
            .ToList();

        Assert.True(SourceMap.Files.Count > 100, "the source folder was not found or is empty");
        Assert.Empty(wrong);
    }

    [Fact]
    public void ThePlatformUsesNoGameCode()
    {
        var wrong = SourceMap.Files
            .Where(f => f.Folder.StartsWith("platform", StringComparison.Ordinal))
            .SelectMany(f => f.Uses.Keys.Where(ns => Node(ns) != "BurgerShop.Platform").Select(ns => $"{f.Path} uses {ns}"))
            .ToList();

        Assert.Empty(wrong);
    }

    [Fact]
    public void OnlyPlatformRaylibTouchesRaylib()
    {
        var wrong = SourceMap.Files
            .Where(f => !f.Folder.StartsWith("platform/raylib", StringComparison.Ordinal))
            .Where(f => f.OtherUsings.Any(u => u.StartsWith("Raylib_cs", StringComparison.Ordinal)) || RaylibName().IsMatch(f.Code))
            .Select(f => f.Path)
            .ToList();

        Assert.Empty(wrong);
    }

    [Fact]
    public void FoldersFormNoLoop()
    {
        var graph = Edges().GroupBy(e => e.From).ToDictionary(g => g.Key, g => g.Select(e => e.To).ToHashSet(StringComparer.Ordinal), StringComparer.Ordinal);
        var loops = StronglyConnected(graph).Where(c => c.Count > 1).ToList();

        var report = loops.Select(c => string.Join("; ", Edges()
            .Where(e => c.Contains(e.From) && c.Contains(e.To))
            .Select(e => $"{e.File} -> {e.To} [{string.Join(", ", e.Types)}]")));
        Assert.True(loops.Count == 0, "folders that lean on each other: " + string.Join(" || ", report));
    }

    [Fact]
    public void EveryFolderUsesOnlyLowerLayers()
    {
        var unplaced = SourceMap.Files.Select(f => Node(f.Namespace)).Distinct().Where(n => LayerOf(n) is null).ToList();
        Assert.True(unplaced.Count == 0, "place these folders in the chain: " + string.Join(", ", unplaced));

        var upward = Edges()
            .Where(e => !(LayerOf(e.To) < LayerOf(e.From) || (LayerOf(e.To) == LayerOf(e.From) && InScenes(e.From) && InScenes(e.To))))
            .Select(e => $"{e.File} ({e.From}) -> {e.To} [{string.Join(", ", e.Types)}]")
            .ToList();

        Assert.Empty(upward);
    }

    [Fact]
    public void EveryListedExceptionIsStillNeeded()
    {
        foreach (var (file, uses, why) in Exceptions)
        {
            var f = SourceMap.Files.SingleOrDefault(s => string.Equals(s.Path, file, StringComparison.Ordinal));
            Assert.True(f is not null && f.Uses.ContainsKey(uses), $"{file} no longer uses {uses} ({why}): take it off the list");
        }
    }

    [Fact]
    public void TheReaderSeesEachKindOfUse()
    {
        // A fixture in the reader's own terms: a comment and a text that name a namespace are no use of it.
        var code = SourceMap.Blank(""""
            // using BurgerShop.Kitchen;
            var a = "BurgerShop.Orders.TrayJudge";
            var b = @"Kitchen.PlayerHand ""x""";
            var c = 'x';
            var d = BurgerShop.Base.Keys.Para;
            """");

        Assert.DoesNotContain("Kitchen", code, StringComparison.Ordinal);
        Assert.DoesNotContain("Orders", code, StringComparison.Ordinal);
        Assert.Contains("BurgerShop.Base.Keys.Para", code, StringComparison.Ordinal);
        Assert.Equal(5, code.Split('\n').Length);

        // The reader's view of a few known files: a using, a relative qualified name, and an enclosing namespace's type.
        Assert.Contains("ShopPlay", Find("kitchen/IcecekDokul.cs").Uses["BurgerShop.ShopDay"]);
        Assert.Contains("PlayerHand", Find("orders/TrayJudge.cs").Uses["BurgerShop.Kitchen"]);
        Assert.Contains("UiKit", Find("scenes/game/HudBuilder.cs").Uses["BurgerShop.Base"]);
        Assert.Contains("KitchenBuilder", Find("dev/DevKitchenScene.cs").Uses["BurgerShop.Scenes.Kitchen"]);
    }

    private static SourceFile Find(string path) => SourceMap.Files.Single(f => string.Equals(f.Path, path, StringComparison.Ordinal));

    private static string Expected(string folder) =>
        folder.Length == 0 ? SourceMap.Game : SourceMap.Game + "." + string.Join('.', folder.Split('/'));

    /// <summary>The engine is one layer: its sub-folders count as one node.</summary>
    private static string Node(string ns) =>
        ns.StartsWith("BurgerShop.Platform", StringComparison.Ordinal) ? "BurgerShop.Platform" : ns;

    private static bool InScenes(string node) => node.StartsWith("BurgerShop.Scenes", StringComparison.Ordinal);

    private static int? LayerOf(string node) =>
        Layer.TryGetValue(node, out var l) ? l : InScenes(node) ? Layer["BurgerShop.Scenes"] : null;

    private static bool IsMutual(SourceFile f) =>
        MutualBehaviours.Any(b => f.FileName.StartsWith(b + ".", StringComparison.Ordinal));

    private sealed record Edge(string File, string From, string To, IReadOnlyCollection<string> Types);

    /// <summary>Every use of one folder by a file of another, less the four behaviours' uses of each other and the listed exceptions.</summary>
    private static IEnumerable<Edge> Edges()
    {
        foreach (var f in SourceMap.Files)
        {
            foreach (var (ns, named) in f.Uses)
            {
                var from = Node(f.Namespace);
                var to = Node(ns);
                if (string.Equals(from, to, StringComparison.Ordinal))
                    continue;
                if (IsMutual(f) && named.Count > 0 && named.All(t => MutualBehaviours.Contains(t, StringComparer.Ordinal)))
                    continue;
                if (Exceptions.Any(x => string.Equals(x.File, f.Path, StringComparison.Ordinal) && string.Equals(x.Uses, ns, StringComparison.Ordinal)))
                    continue;
                yield return new Edge(f.Path, from, to, named);
            }
        }
    }

    private static List<HashSet<string>> StronglyConnected(Dictionary<string, HashSet<string>> graph)
    {
        var index = new Dictionary<string, int>(StringComparer.Ordinal);
        var low = new Dictionary<string, int>(StringComparer.Ordinal);
        var stack = new Stack<string>();
        var onStack = new HashSet<string>(StringComparer.Ordinal);
        var found = new List<HashSet<string>>();

        void Visit(string v)
        {
            index[v] = low[v] = index.Count;
            stack.Push(v);
            onStack.Add(v);
            foreach (var w in graph.GetValueOrDefault(v) ?? [])
            {
                if (!index.ContainsKey(w))
                {
                    Visit(w);
                    low[v] = Math.Min(low[v], low[w]);
                }
                else if (onStack.Contains(w))
                {
                    low[v] = Math.Min(low[v], index[w]);
                }
            }

            if (low[v] != index[v])
                return;
            var part = new HashSet<string>(StringComparer.Ordinal);
            string w2;
            do
            {
                w2 = stack.Pop();
                onStack.Remove(w2);
                part.Add(w2);
            }
            while (!string.Equals(w2, v, StringComparison.Ordinal));
            found.Add(part);
        }

        foreach (var v in graph.Keys.Order(StringComparer.Ordinal))
        {
            if (!index.ContainsKey(v))
                Visit(v);
        }

        return found;
    }

    [GeneratedRegex(@"(?<![\w.])Raylib_cs\b")]
    private static partial Regex RaylibName();
}
