namespace BurgerShop.Scenes.Kitchen;

/// <summary>
/// How a hand visual is made: its shape, and what its two extra children hold. A cooked or burnt
/// cookable's first extra is a smoke puff; a cup's first extra is its drink and its second a detail.
/// </summary>
public sealed record VisualPlan(ItemModel Shape, bool Smoke = false, ItemModel? Extra0 = null, bool Extra0Shown = false, ItemModel? Extra1 = null, bool Extra1Shown = false);
