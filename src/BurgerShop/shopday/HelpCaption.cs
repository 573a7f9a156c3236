using BurgerShop.Base;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;

namespace BurgerShop.ShopDay;

/// <summary>The pause overlay's help button, captioned in the player's language once the scene runs.</summary>
public sealed class HelpCaption : Behaviour
{
    public Label? Caption;

    public override void Start()
    {
        if (Caption is not null)
        {
            Caption.Text = Startup.OwnTexts.Get("helpButton", Scene.Services.Store.GetInt(Keys.Dil));
        }
    }
}
