using BurgerShop.Platform;
using BurgerShop.Platform.UI;
using BurgerShop.ShopDay;

namespace BurgerShop.Scenes.Game;

/// <summary>
/// Makes a change of cash noticed: the cash label flashes green for income and red for a charge, and the sum
/// counts up beside it before it fades. The cash label itself always reads the true cash.
/// </summary>
public sealed class CashFlash : Behaviour
{
    public const float CountSeconds = 0.6f;
    public const float HoldSeconds = 1.6f;
    private const int Ticks = 12;

    public static readonly Rgba Income = Rgba.Hex("#2E9E5B");
    public static readonly Rgba Charge = Rgba.Hex("#D6402A");

    public ShopPlay? shopPlay;
    public Label? Cash;
    public Label? Change;

    // The counting texts are made once per change, so the frames that show them make nothing.
    private readonly string[] steps = new string[Ticks + 1];
    private float shown = float.NaN;
    private Rgba ink;
    private double since = double.NegativeInfinity;
    private float sum;

    public override void Update()
    {
        var shop = shopPlay!;
        if (float.IsNaN(shown))
        {
            shown = shop.para;
            ink = Cash?.Color ?? Rgba.White;
        }

        var now = Scene.Clock.Time;
        if (shop.para != shown)
        {
            // A second change while the first still shows adds to it, as one sum.
            var showing = now - since < CountSeconds + HoldSeconds;
            sum = (showing ? sum : 0f) + (shop.para - shown);
            shown = shop.para;
            since = now;
            var sign = sum >= 0f ? "+" : "-";
            for (var i = 0; i <= Ticks; i++)
            {
                var part = MathF.Round(MathF.Abs(sum) * i / Ticks * 100f) / 100f;
                steps[i] = sign + shop.CashText(part);
            }
        }

        var age = (float)(now - since);
        var active = age < CountSeconds + HoldSeconds;
        var colour = sum >= 0f ? Income : Charge;
        if (Change is not null)
        {
            Change.Object.Parent.SetShown(active);
            if (active)
            {
                Change.Text = steps[Math.Clamp((int)(age / CountSeconds * Ticks), 0, Ticks)];
                var fade = age < CountSeconds + (HoldSeconds * 0.5f) ? 1f : 1f - ((age - CountSeconds - (HoldSeconds * 0.5f)) / (HoldSeconds * 0.5f));
                Change.Color = colour.WithAlpha((byte)(255 * Math.Clamp(fade, 0f, 1f)));
            }
        }

        if (Cash is not null)
        {
            Cash.Color = active && age < CountSeconds + (HoldSeconds * 0.5f) ? colour : ink;
        }
    }
}
