namespace BurgerShop.Platform.Storage;

/// <summary>
/// The saved data cannot be opened. Only opening throws it; the message names the file and what the
/// player can do, and the file itself is left exactly as it was found.
/// </summary>
public sealed class PreferenceStoreException : Exception
{
    public PreferenceStoreException(PreferenceStoreProblem problem, string path, string message, Exception? inner = null)
        : base(message, inner)
    {
        Problem = problem;
        Path = path;
    }

    public PreferenceStoreProblem Problem { get; }

    /// <summary>The file or folder the problem is about.</summary>
    public string Path { get; }
}
