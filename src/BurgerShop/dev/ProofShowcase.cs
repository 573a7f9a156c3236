/*
 * Start hooks the button and writes the zero count; each click then raises Clicks and rewrites the
 * label from it.
 */
using BurgerShop.Platform;
using BurgerShop.Platform.UI;

namespace BurgerShop.Dev;

/// <summary>Counts clicks on the showcase button into its label.</summary>
public sealed class ProofShowcase : Behaviour
{
    /// <summary>
    /// Must be set before Start runs, which dereferences it unchecked.
    /// </summary>
    public Button? Button { get; set; }

    public Label? Counter { get; set; }

    public int Clicks { get; private set; }

    public override void Start()
    {
        Button!.AddListener(OnClick);
        Counter!.Text = "Clicks: 0";
    }

    private void OnClick()
    {
        Clicks++;
        Counter!.Text = "Clicks: " + Clicks.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
