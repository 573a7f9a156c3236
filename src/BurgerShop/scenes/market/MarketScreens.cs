namespace BurgerShop.Scenes.Market;

/// <summary>What the market adds to the screen; the two backdrops are what Escape taps to close them.</summary>
public sealed record MarketScreens(MarketPage Page, PurchasePopup Popup);
