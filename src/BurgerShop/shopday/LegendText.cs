using BurgerShop.Platform;
using BurgerShop.Platform.UI;
using BurgerShop.Startup;

namespace BurgerShop.ShopDay;

/// <summary>A fixed text of the player's language, set once when the scene starts.</summary>
public sealed class LegendText : Behaviour
{
    public string Key { get; set; } = string.Empty;
    public Label? Label { get; set; }

    public override void Start() => Label!.Text = OwnTexts.Get(Key, Scene.Services.Store.GetInt(Base.Keys.Dil));
}
