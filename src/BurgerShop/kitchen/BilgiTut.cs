using BurgerShop.Platform;

namespace BurgerShop.Kitchen;

/// <summary>
/// The record of a placed kitchen item: its name, cleanliness, title and price, and the links that make it
/// part of a burger or of a serving. References to removed objects read as empty (ask with Alive()).
/// </summary>
public sealed class BilgiTut : Behaviour
{
    public string görüntüId = string.Empty;
    public bool temiz = true;
    public string baslik = string.Empty;
    public float fiyat;
    public List<SceneObject> HamburgerinİcerigiObject = new();
    public string Hamburgerİcerigi = string.Empty;
    public SceneObject? Hamburgeri;
    public List<SceneObject> ServisİcerigiObject = new();
    public string Servisİcerigi = string.Empty;
    public SceneObject? Servis;
    public string siparis = string.Empty;

    protected internal override Component? CloneForCopy() => new BilgiTut
    {
        Enabled = Enabled,
        görüntüId = görüntüId,
        temiz = temiz,
        baslik = baslik,
        fiyat = fiyat,
        HamburgerinİcerigiObject = new List<SceneObject>(HamburgerinİcerigiObject),
        Hamburgerİcerigi = Hamburgerİcerigi,
        Hamburgeri = Hamburgeri,
        ServisİcerigiObject = new List<SceneObject>(ServisİcerigiObject),
        Servisİcerigi = Servisİcerigi,
        Servis = Servis,
        siparis = siparis,
    };

    /// <summary>
    /// What an item keeps when it changes form (cooked on a station, put down from the hand): cleanliness,
    /// price, order and its burger and serving links. The lists are taken over, not copied, so the new form
    /// stands where the old one stood in its burger and on its tray.
    /// </summary>
    public void KeepFrom(BilgiTut from)
    {
        temiz = from.temiz;
        fiyat = from.fiyat;
        HamburgerinİcerigiObject = from.HamburgerinİcerigiObject;
        Hamburgerİcerigi = from.Hamburgerİcerigi;
        Hamburgeri = from.Hamburgeri;
        ServisİcerigiObject = from.ServisİcerigiObject;
        Servisİcerigi = from.Servisİcerigi;
        Servis = from.Servis;
        siparis = from.siparis;
    }
}
