/*
 * Runs the shared contract against the in-memory store, whose Reopen returns the same instance, so
 * nothing here proves durability.
 */
using BurgerShop.Platform;

namespace BurgerShop.Tests.Storage;

public sealed class MemoryPreferenceStoreContractTests : PreferenceStoreContract
{
    protected override IPreferenceStore Open() => new MemoryPreferenceStore();

    protected override IPreferenceStore Reopen(IPreferenceStore store) => store;
}
