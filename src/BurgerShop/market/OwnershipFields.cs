using System.Runtime.InteropServices;
using BurgerShop.Base;

namespace BurgerShop.Market;

/// <summary>
/// The one table that binds every purchase's store key to its fields on <see cref="ShopDesign"/>: the kitchen's
/// locked items and fryers, then the market page's upgrades. Refreshing, ownership, the kitchen's wiring and
/// the bins' padlocks all go through it; a key or an object name not here is a fault, never a quiet false.
/// A purchase the rules give no fields (an item row's unlock key or a page entry added by its row alone) is
/// bound to a place of its own on the shop (<see cref="ShopDesign.OtherOwned"/>), its object named after its key.
/// </summary>
public static class OwnershipFields
{
    /// <summary>The rules' bindings, then one of its own for every other purchase key the rows write.</summary>
    public static IReadOnlyList<OwnershipField> All => Tables.Value.All;

    private static readonly OwnershipField[] Named =
    [
        new(Keys.Sandwich, nameof(ShopDesign.sandwichEkmekKilit), static d => ref d.sandwich, static d => ref d.sandwichEkmekKilit),
        new(Keys.Donut, nameof(ShopDesign.DonutTarzıEkmekKilit), static d => ref d.donut, static d => ref d.DonutTarzıEkmekKilit),
        new(Keys.Domates, nameof(ShopDesign.DomatesKilit), static d => ref d.domates, static d => ref d.DomatesKilit),
        new(Keys.Soğan, nameof(ShopDesign.SoğanKilit), static d => ref d.soğan, static d => ref d.SoğanKilit),
        new(Keys.Turşu, nameof(ShopDesign.TurşuKilit), static d => ref d.turşu, static d => ref d.TurşuKilit),
        new(Keys.Mantar, nameof(ShopDesign.MantarKilit), static d => ref d.mantar, static d => ref d.MantarKilit),
        new(Keys.Salam, nameof(ShopDesign.SalamKilit), static d => ref d.salam, static d => ref d.SalamKilit),
        new(Keys.Peynir, nameof(ShopDesign.PeynirKilit), static d => ref d.peynir, static d => ref d.PeynirKilit),
        new(Keys.Sucuk, nameof(ShopDesign.SucukKilit), static d => ref d.sucuk, static d => ref d.SucukKilit),
        new(Keys.TavukBacak, nameof(ShopDesign.TavukBacakKilit), static d => ref d.tavukbacak, static d => ref d.TavukBacakKilit),
        new(Keys.But, nameof(ShopDesign.ButKilit), static d => ref d.but, static d => ref d.ButKilit),
        new(Keys.TamTavuk, nameof(ShopDesign.TamTavukKilit), static d => ref d.tamtavuk, static d => ref d.TamTavukKilit),
        new(Keys.Yumurta, nameof(ShopDesign.yumurtaKilit), static d => ref d.yumurta, static d => ref d.yumurtaKilit),
        new(Keys.Sosis, nameof(ShopDesign.SosisKilit), static d => ref d.sosis, static d => ref d.SosisKilit),
        new(Keys.Pastırma, nameof(ShopDesign.PastırmaKilit), static d => ref d.pastırma, static d => ref d.PastırmaKilit),
        new(Keys.SoğanHalkası, nameof(ShopDesign.SoğanHalkasıKilit), static d => ref d.soğanhalkası, static d => ref d.SoğanHalkasıKilit),
        new(Keys.Kebap, nameof(ShopDesign.KebapKilit), static d => ref d.kebap, static d => ref d.KebapKilit),
        new(Keys.Kızartma2, nameof(ShopDesign.Kızartma2Kilit), static d => ref d.Kızartma2, static d => ref d.Kızartma2Kilit),
        new(Keys.Kızartma3, nameof(ShopDesign.Kızartma3Kilit), static d => ref d.Kızartma3, static d => ref d.Kızartma3Kilit),

        new(Keys.Hardal, nameof(ShopDesign.HardalObje), static d => ref d.Hardal, static d => ref d.HardalObje),
        new(Keys.SarımsaklıMayonez, nameof(ShopDesign.SarımsaklıMayonezObje), static d => ref d.SarımsaklıMayonez, static d => ref d.SarımsaklıMayonezObje),
        new(Keys.Barbekü, nameof(ShopDesign.barbeküObje), static d => ref d.barbekü, static d => ref d.barbeküObje),
        new(Keys.Wifi, nameof(ShopDesign.wifitableObje), static d => ref d.wifitable, static d => ref d.wifitableObje),
        new(Keys.NoSmoke, nameof(ShopDesign.noSmokeObje), static d => ref d.noSmoke, static d => ref d.noSmokeObje),
        new(Keys.Lgbt, nameof(ShopDesign.lgbtObje), static d => ref d.lgbt, static d => ref d.lgbtObje),
        new(Keys.QrMenu, nameof(ShopDesign.qrMenuObje), static d => ref d.qrMenu, static d => ref d.qrMenuObje),
        new(Keys.KahveMakinesi, nameof(ShopDesign.KahveMakinesiObje), static d => ref d.KahveMakinesi, static d => ref d.KahveMakinesiObje),
        new(Keys.DondurmaMakinesi, nameof(ShopDesign.DondurmaMakinesiObje), static d => ref d.DondurmaMakinesi, static d => ref d.DondurmaMakinesiObje),
        new(Keys.ShowMenuTV, nameof(ShopDesign.ShowMenuTVObje), static d => ref d.ShowMenuTV, static d => ref d.ShowMenuTVObje),
        new(Keys.Maskot, nameof(ShopDesign.maskotObje), static d => ref d.maskot, static d => ref d.maskotObje),
        new(Keys.SakızMakinesi, nameof(ShopDesign.SakızMakinesiObje), static d => ref d.SakızMakinesi, static d => ref d.SakızMakinesiObje),
        new(Keys.Ateri, nameof(ShopDesign.AteriObje), static d => ref d.Ateri, static d => ref d.AteriObje),
        new(Keys.Aquality, nameof(ShopDesign.AqualityObje), static d => ref d.Aquality, static d => ref d.AqualityObje),
        new(Keys.Tablo, nameof(ShopDesign.tabloObje), static d => ref d.tablo, static d => ref d.tabloObje),
    ];

    private static readonly RowTable<Table> Tables = new(static _ => new Table(WithOthers(Named)));

    /// <summary>The binding of a purchase's store key; throws for a key no purchase writes.</summary>
    public static OwnershipField Of(string key) =>
        Tables.Value.ByKey.TryGetValue(key, out var f) ? f : throw new KeyNotFoundException("no purchase writes the key " + key);

    /// <summary>The binding whose padlock or bought object has this scene name; throws for any other name.</summary>
    public static OwnershipField OfObject(string objectName) =>
        Tables.Value.ByObjectName.TryGetValue(objectName, out var f) ? f : throw new KeyNotFoundException("no purchase shows the object " + objectName);

    private static List<OwnershipField> WithOthers(OwnershipField[] named)
    {
        var all = new List<OwnershipField>(named);
        void Add(string key, string suffix)
        {
            if (!all.Exists(f => string.Equals(f.Key, key, StringComparison.Ordinal)))
            {
                all.Add(new OwnershipField(
                    key,
                    key + suffix,
                    d => ref CollectionsMarshal.GetValueRefOrAddDefault(d.OtherOwned, key, out _),
                    d => ref CollectionsMarshal.GetValueRefOrAddDefault(d.OtherObjects, key, out _)));
            }
        }

        foreach (var offer in MarketCatalog.Kitchen)
        {
            Add(offer.Key, "Kilit");
        }

        foreach (var entry in MarketCatalog.Page)
        {
            Add(entry.Key, "Obje");
        }

        return all;
    }

    /// <summary>One item set's bindings, by store key and by object name.</summary>
    private sealed class Table(List<OwnershipField> all)
    {
        public List<OwnershipField> All { get; } = all;

        public Dictionary<string, OwnershipField> ByKey { get; } = Index(all, static f => f.Key);

        public Dictionary<string, OwnershipField> ByObjectName { get; } = Index(all, static f => f.ObjectName);

        private static Dictionary<string, OwnershipField> Index(List<OwnershipField> all, Func<OwnershipField, string> key)
        {
            var d = new Dictionary<string, OwnershipField>(StringComparer.Ordinal);
            foreach (var f in all)
            {
                d.Add(key(f), f);
            }

            return d;
        }
    }
}
