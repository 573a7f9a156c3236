using BurgerShop.Base;
using BurgerShop.Cooking;
using BurgerShop.Market;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;
using BurgerShop.ShopDay;

namespace BurgerShop.Kitchen;

/// <summary>
/// The kitchen hand: what the player holds, the touch dispatch, the 0.4 s touch lock and the tutorial state.
/// </summary>
public sealed partial class PlayerHand : Behaviour
{
    public const float TouchLockSeconds = 0.4f;
    public const float Reach = 3.0f;

    private readonly Action unlockAction;

    public PlayerHand() => unlockAction = tekrartıklanabilir;

    public SceneObject? HamburgerEkmeği, SandwichEkmeği, DonutEkmeği, Marul, Domates, Soğan, Turşu, Mantar, Salam, Peynir, Sucuk;
    public SceneObject[] ETburger = [], TavukBurger = [], Bacak = [], But = [], TamTavuk = [], Yumurta = [], Sosis = [], Pastırma = [], Patates = [], SoğanHalkası = [], Kebap = [];
    public SceneObject? ElimdekiTextObje;
    public SceneObject? paketleme, asitli, asitlidolu, tahta, asitlikapaklı, kahve, kahvedolu, dondurmadolu, dondurma, ketçap, mayonez, hardal, sarımsaklımayonez, barbekü, tuz, pipet, Paketlenmisiz;
    public string elimdekiObje = string.Empty;
    public Label3D? elimdekiText;
    public ShopDesign? shopDesign;
    public ShopPlay? shopPlay;
    public bool ElimdeObjeVar;
    public bool ElimdeSıfırVar;
    public SceneObject? PaketlenmişBurger;
    public BilgiTut? bilgici;
    public Pisirme? Kızartma1, Kızartma2, Kızartma3, Mangallık;

    /// <summary>The touch lock: set for 0.4 s after a handled touch; screen buttons honour it too.</summary>
    public bool clickKeeper;

    public AudioClip? click;

    /// <summary>The tutorial is finished.</summary>
    public bool eğitim;

    /// <summary>The current tutorial step.</summary>
    public int adım;

    /// <summary>The tutorial's arrows, one per step.</summary>
    public List<SceneObject> adımIsaret = new();

    /// <summary>The hand's own audio source, for the click.</summary>
    public AudioSource? source;

    private IPreferenceStore Store => Scene.Services.Store;

    /// <summary>Reads the tutorial state from the store; the scene start calls it before it reads the progress.</summary>
    public void Basla()
    {
        var store = Store;
        adım = store.HasKey(Keys.Eği) ? TutorialSteps.OpenMarket : TutorialSteps.FirstCustomer;
        eğitim = store.HasKey(Keys.Eğitim);
        if (!eğitim)
        {
            // The tutorial's purchases must be repeatable each time a tutorial day is replayed.
            store.DeleteKey(Keys.Domates);
            store.DeleteKey(Keys.Hardal);
        }

        HideArrows();
        if (!eğitim && adım == TutorialSteps.OpenMarket && adım < adımIsaret.Count)
        {
            adımIsaret[adım].SetActive(true);
        }

        Hide(ElimdekiTextObje);
        sıfırla();
    }

    /// <summary>Arms the touch lock; it opens again 0.4 s later, unless a release is already on its way.</summary>
    public void tetik()
    {
        clickKeeper = true;
        if (!IsInvoking(unlockAction))
        {
            Invoke(unlockAction, TouchLockSeconds);
        }
    }

    public void tekrartıklanabilir() => clickKeeper = false;

    /// <summary>Moves the tutorial on by one step; the last step finishes it for good.</summary>
    public void nextEğitim()
    {
        if (eğitim)
        {
            return;
        }

        HideArrows();
        if (adım != TutorialSteps.Last)
        {
            adım++;
            if (adım < adımIsaret.Count)
            {
                adımIsaret[adım].SetActive(true);
            }

            return;
        }

        Store.SetInt(Keys.Eğitim, 1);
        shopPlay?.uyar(Store.GetString(TextKeys.EğitimBitti));
        eğitim = true;
    }

    /// <summary>Hides every tutorial arrow.</summary>
    public void HideArrows()
    {
        foreach (var arrow in adımIsaret)
        {
            Hide(arrow);
        }
    }

    /// <summary>Empties the hand: no visual, no descriptor, no label, neither flag. The last record stays.</summary>
    public void sıfırla()
    {
        foreach (var v in AllVisuals())
        {
            Hide(v);
        }

        elimdekiObje = string.Empty;
        Hide(ElimdekiTextObje);
        ElimdeObjeVar = false;
        ElimdeSıfırVar = false;
    }

    /// <summary>The hand label: the title (translated once more if it is a text key) and the price.</summary>
    public void guncelleYazı()
    {
        if (elimdekiObje.Length == 0)
        {
            Hide(ElimdekiTextObje);
            return;
        }

        var title = ItemDescriptor.Title(elimdekiObje);
        if (title.Length > 0 && Store.HasKey(title))
        {
            title = Store.GetString(title);
        }

        if (elimdekiText is not null)
        {
            elimdekiText.Text = title + " - " + ItemDescriptor.ShownPrice(elimdekiObje, Store, Scene.Services.Numbers);
        }

        if (ElimdekiTextObje.Alive())
        {
            ElimdekiTextObje!.SetActive(true);
        }
    }

    private static void Hide(SceneObject? o) => o.SetShown(false);

    private static bool Shown(SceneObject? o) => o.Alive() && o!.ActiveSelf;
}
