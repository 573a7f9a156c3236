using System.Numerics;
using BurgerShop.Base;
using BurgerShop.Cooking;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;

namespace BurgerShop.Scenes.Game;

/// <summary>
/// The top menu tells what cooks where, from any station: a small dot on a station's button while something
/// cooks there, green when something is done, charcoal when something burnt, and a pulsing red "!" in the
/// last seconds before a done item burns. The bell still rings; this works with the sound off.
/// </summary>
public sealed class StationBadges : Behaviour
{
    public static readonly Rgba CookingColor = Rgba.Hex("#F2B33D");
    public static readonly Rgba DoneColor = Rgba.Hex("#3DBE6E");
    public static readonly Rgba BurntColor = Rgba.Hex("#2B1E18");
    public static readonly Rgba BurningColor = Rgba.Hex("#FF3B24");

    private readonly List<(SceneObject Badge, Image Dot, Label Mark, Pisirme[] Cooks)> badges = new();
    private readonly List<StationState> shown = new();

    /// <summary>Puts a hidden badge on a station's button for the cooking stations there.</summary>
    public void Add(Button button, params Pisirme[] cooks)
    {
        var badge = UiKit.Panel(button.Object, "Badge " + button.Object.Name, UiKit.At(1f, 0f, 8, -8, 22, 22), DoneColor, 11f);
        var dot = badge.Get<Image>()!;
        dot.RaycastTarget = false;
        dot.OutlineColor = Rgba.White;
        dot.OutlineWidth = 2f;
        var mark = UiKit.Text(badge, "Badge Mark " + button.Object.Name, UIRect.Fill(), string.Empty, 17, Rgba.White);
        badge.SetActive(false);
        badges.Add((badge, dot, mark, cooks));
        shown.Add(StationState.Idle);
    }

    /// <summary>What the badge of the i-th station given shows now.</summary>
    public StationState Shown(int i) => shown[i];

    public override void Update()
    {
        var pulse = 1f + (0.18f * MathF.Sin((float)Scene.Clock.Time * 9f));
        for (var i = 0; i < badges.Count; i++)
        {
            var (badge, dot, mark, cooks) = badges[i];
            var state = StationState.Idle;
            foreach (var cook in cooks)
            {
                if (cook.Attached && cook.Object.ActiveInHierarchy && cook.State() > state)
                {
                    state = cook.State();
                }
            }

            if (state != shown[i])
            {
                shown[i] = state;
                badge.SetActive(state != StationState.Idle);
                (dot.Color, mark.Text) = state switch
                {
                    StationState.Done => (DoneColor, string.Empty),
                    StationState.Burnt => (BurntColor, string.Empty),
                    StationState.Burning => (BurningColor, "!"),
                    _ => (CookingColor, string.Empty),
                };
                badge.LocalScale = Vector3.One;
            }

            if (state == StationState.Burning)
            {
                badge.LocalScale = new Vector3(pulse, pulse, 1f);
            }
        }
    }
}
