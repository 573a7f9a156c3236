/*
 * Runs the shared contract against the database store in a temp folder. Reopen must dispose the
 * store before opening the same file, since the folder admits one at a time.
 */
using BurgerShop.Platform;
using BurgerShop.Platform.Storage;

namespace BurgerShop.Tests.Storage;

public sealed class SqlitePreferenceStoreContractTests : PreferenceStoreContract
{
    private readonly TempFolder folder = new();
    /// <summary>
    /// The store opened last, kept so that Dispose can close it before the folder goes.
    /// </summary>
    private SqlitePreferenceStore? current;

    protected override IPreferenceStore Open() => current = new SqlitePreferenceStore(folder.Database);

    protected override IPreferenceStore Reopen(IPreferenceStore store)
    {
        ((SqlitePreferenceStore)store).Dispose();
        return Open();
    }

    public override void Dispose()
    {
        current?.Dispose();
        folder.Dispose();
    }
}
