using System.Numerics;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;

namespace BurgerShop.Scenes.Game;

/// <summary>Keeps the popup's buttons centred: side by side when both show, the yes button alone in the middle.</summary>
public sealed class PopupButtons : Behaviour
{
    public const float Apart = 140f;

    public UIRect? Yes { get; set; }

    public SceneObject? No { get; set; }

    public override void Update()
    {
        if (Yes is null || !No.Alive())
        {
            return;
        }

        var x = No!.ActiveSelf ? -Apart : 0f;
        if (Yes.Position.X != x)
        {
            Yes.Position = new Vector2(x, Yes.Position.Y);
        }
    }
}
