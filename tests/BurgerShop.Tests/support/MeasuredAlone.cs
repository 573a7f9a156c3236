namespace BurgerShop.Tests.Support;

/// <summary>
/// Tests that read process-wide figures (the managed heap) run in this collection: xunit runs it on its own,
/// after the parallel ones, so other tests' allocations do not show in the measurement.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class MeasuredAlone
{
    public const string Name = "measured alone";
}
