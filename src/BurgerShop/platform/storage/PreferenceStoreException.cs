namespace BurgerShop.Platform.Storage;

/// <summary>
/// The saved data cannot be opened, or a write to it failed. A refused open leaves the file exactly as it
/// was found; a failed write leaves everything written before it on disk and the store's memory unchanged.
/// The message names the file and what the player can do; <see cref="Problem"/> says which case it is.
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

    /// <summary>A write that failed, after which the game cannot go on (a full disk may show first at opening); the rest are refusals at opening.</summary>
    public bool IsWriteFailure => Problem is PreferenceStoreProblem.DiskFull or PreferenceStoreProblem.WriteFailed or PreferenceStoreProblem.Vanished;

    /// <summary>What the system said, without the advice around it (the whole message when nothing else is known).</summary>
    public string Cause => InnerException?.Message ?? Message;
}
