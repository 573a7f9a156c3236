/*
 * Holds the state that the other parts of the class share: progress, the current order, the clock
 * and the references to scene objects. Start fills the progress fields from the store, and
 * siparisiBitir later judges the order fields against the tray, moves the cash and saves the
 * review. Texts and progress both come from the same preference store, reached through the Store
 * property.
 */
using BurgerShop.Kitchen;
using BurgerShop.Market;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;

namespace BurgerShop.ShopDay;

/// <summary>
/// The game scene's hub: the day, the cash, the customers, the shop clock, the heads-up labels and the shared
/// popups. Scene references are wired by the scene code and never reassigned.
/// </summary>
public sealed partial class ShopPlay : Behaviour
{
    public List<SceneObject> noktalar = new();
    public List<SceneObject> kameralar = new();
    public SceneObject? player;
    public SceneObject? cameram;
    public SceneObject? kapısol1, kapısağ1, kapısol2, kapısağ2;
    public SceneObject? startText;
    public SceneObject? Uyarı;
    public SceneObject? SıfırlaText;
    public Label? SıfırlaBaslık, SıfırlaDetayText;
    public SceneObject? SıfırlaEvetText, SıfırlaHayırText;
    public SceneObject? MarketAna;
    public SceneObject? üstmenü;
    public SceneObject? details;
    public SceneObject? enarka;
    public SceneObject? details2;
    public SceneObject? enarka2;
    public SceneObject? fakemouse;
    public bool playingnow;
    public bool müsteriVar;
    /// <summary>
    /// Raised before a popup opens and lowered by PopupClose.
    /// </summary>
    public bool stop;
    public int day;
    /// <summary>
    /// When an order ends, a value above 0 brings the next figure in; at 0 the remaining figures
    /// leave.
    /// </summary>
    public int müsteri;
    public float para;
    public float kira;
    /// <summary>
    /// An order is out of time only when this is greater than MüsteriTimer; equal values are still
    /// in time.
    /// </summary>
    public float _timer;
    public float MüsteriTimer;
    /// <summary>
    /// The initial 125 is the base time with no unlocks; Start replaces it with TimePerOrder.
    /// </summary>
    public float süre = 125f;
    public Label? paraText, MüsteriText, GünText;
    public ShopDesign? shopDesign;
    public Label? zamanText;
    public Label? bitirText;
    public Label? YeniMüsteriText;
    public SceneObject? zaman, bitir, yenimüs;
    public SceneObject? yıldız;
    public SceneObject? burgerEkTarifObj, BurgerTarifObj;
    public SceneObject? yeniyorumobj;
    public UIRect? YorumUzunluk;
    /// <summary>
    /// Row 0 is one bread, then comes one row per unit, then the other bread, so three units need
    /// five rows. ShowPicture ignores whatever goes past the end of the list.
    /// </summary>
    public List<SceneObject> burgertarif = new();
    public List<SceneObject> ektarif = new();
    /// <summary>
    /// The tray. If it is null, JudgeTray returns a verdict with no items judged.
    /// </summary>
    public BilgiTut? servis;
    public List<SceneObject> Kostümler = new();
    public string yorumlar = string.Empty;
    public List<Button> üstmenübuttonlar = new();
    public string dialog = string.Empty;
    public bool yeniyorum;
    /// <summary>
    /// ekmek selects the bread; the others are amounts reached by index through OrderField, so a
    /// new one needs a case there too. On the recipe card a burger item repeats once per unit,
    /// while a side shows only when its amount is exactly 1.
    /// </summary>
    public int ekmek, et, tavuk, marul, domates, soğan, turşu, mantar, salam, peynir, sucuk, yumurta, pastırma, patates, asitli, kahve, dondurma, bacak, but, tamtavuk, kebap, soğanHalkası, sosis, tuz, pipet, ketcap, mayonez, hardal, SarımsaklıMayonez, barbekü;
    public Label? ortalama;
    public Label? yorumlarheader;
    public List<SceneObject> yorumlarObj = new();
    public List<Label> Yorum = new();
    public List<Label> Puan = new();
    public AudioClip? talk, dingdong;
    public bool go;
    public PlayerHand? playerHand;
    public Label? çık, anamenü;
    public List<AudioSource> sesOgeleri = new();
    public bool ses;
    public SceneObject? sesac, seskapat;
    public List<AudioSource> müzikOgeleri = new();
    public List<AudioSource> anlıkKapa = new();
    public bool müzik;
    public SceneObject? müzikaç, müzikkapat;
    public SceneObject? dur, devam;
    public SceneObject? eğitimbas;
    public Dropdown? dil;

    /// <summary>Asks before the open shop is left; none leaves at once.</summary>
    public LeaveGuard? leaveGuard;

    /// <summary>The controller's own audio source, on which the door chime plays.</summary>
    public AudioSource? source;

    private IPreferenceStore Store => Scene.Services.Store;

    /// <summary>
    /// Dil.WriteTable puts the language texts into the preference store, so the DeleteAll in Wipe
    /// removes them along with the progress.
    /// </summary>
    private string Text(string key) => Store.GetString(key);

    private static void Show(SceneObject? o, bool shown) => o.SetShown(shown);
}
