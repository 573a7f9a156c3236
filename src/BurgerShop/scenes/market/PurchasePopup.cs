using BurgerShop.Platform;
using BurgerShop.Platform.UI;

namespace BurgerShop.Scenes.Market;

/// <summary>The kitchen's purchase popup as built: backdrop, panel, title, price, and the buy and cancel buttons.</summary>
public sealed record PurchasePopup(SceneObject Backdrop, SceneObject Panel, Label Title, Label Price, SceneObject Buy, SceneObject Cancel);
