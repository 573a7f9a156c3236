namespace BurgerShop.Platform;

/// <summary>An action begun inside another is part of it: the stores run it in place, and only the outermost one commits.</summary>
internal static class NestedAction
{
    /// <summary>Runs <paramref name="write"/> in place and returns true when an action is already under way (<paramref name="depth"/> above 0).</summary>
    public static bool Joined(ref int depth, Action write)
    {
        if (depth == 0)
        {
            return false;
        }

        depth++;
        try
        {
            write();
        }
        finally
        {
            depth--;
        }

        return true;
    }
}
