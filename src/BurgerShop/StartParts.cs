using System.Runtime.ExceptionServices;

namespace BurgerShop;

/// <summary>
/// What a start has made so far, in the order it made it. Letting go runs backwards, each part once, so
/// that nothing is closed before what was made on it; a start that fails midway lets go of what it had
/// made by then. A part still being made on a worker is waited for and let go of as well.
/// </summary>
internal sealed class StartParts : IDisposable
{
    private readonly List<IDisposable> parts = [];
    private bool disposed;

    /// <summary>Takes <paramref name="part"/> into the start's keeping and hands it back.</summary>
    public T Add<T>(T part)
        where T : IDisposable
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        parts.Add(part);
        return part;
    }

    /// <summary>Takes what <paramref name="making"/> will make into the start's keeping (nothing when it fails or makes none) and hands the task back.</summary>
    public Task<T> Add<T>(Task<T> making)
        where T : IDisposable?
    {
        Add(new Making<T>(making));
        return making;
    }

    /// <summary>Lets go of every part, the last made first; one that fails to close does not keep the others open.</summary>
    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        ExceptionDispatchInfo? first = null;
        for (var i = parts.Count - 1; i >= 0; i--)
        {
            try
            {
                parts[i].Dispose();
            }
            catch (Exception e)
            {
                first ??= ExceptionDispatchInfo.Capture(e);
            }
        }

        parts.Clear();
        first?.Throw();
    }

    private sealed class Making<T>(Task<T> making) : IDisposable
        where T : IDisposable?
    {
        public void Dispose()
        {
            // A worker that failed made nothing to let go of; its failure is told where its result is taken.
            ((IAsyncResult)making).AsyncWaitHandle.WaitOne();
            if (making.IsCompletedSuccessfully)
            {
                making.Result?.Dispose();
            }
            else
            {
                _ = making.Exception;
            }
        }
    }
}
