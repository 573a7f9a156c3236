namespace BurgerShop.Tests.Architecture;

/// <summary>One source file of the game: where it lies, the namespace it declares and the game namespaces it leans on.</summary>
internal sealed record SourceFile(string Path, string Folder, string Namespace, string Code)
{
    /// <summary>The game namespaces this file reaches, each with the types of it the file names (empty for a using nothing in the file needs by name).</summary>
    public Dictionary<string, SortedSet<string>> Uses { get; } = new(StringComparer.Ordinal);

    /// <summary>The non-game namespaces of the using lines (Raylib_cs, System.Numerics, ...).</summary>
    public List<string> OtherUsings { get; } = [];

    public string FileName => System.IO.Path.GetFileName(Path);
}
