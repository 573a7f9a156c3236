using BurgerShop.Platform;

namespace BurgerShop.Scenes.Kitchen;

/// <summary>
/// What the kitchen builder makes and the game scene wires to the hand, the market and the stations.
/// Hand visuals hang under the hand target, hidden; each has its origin at the item's bottom centre, its
/// first two children are extras (child 0 a smoke puff with a particle effect on the burnt and cooked
/// cookables, child 1 a plain extra), and its shape from child 2 on.
/// </summary>
public sealed class KitchenParts
{
    /// <summary>Single hand visuals by the hand's field names ("HamburgerEkmeği", "Marul", "paketleme", "asitli", "asitlidolu", "tahta", ...).</summary>
    public Dictionary<string, SceneObject> Visuals { get; } = new(StringComparer.Ordinal);

    /// <summary>The cookables' visuals by field name ("ETburger", "Patates", ...): raw, cooked, burnt, and a fourth for "Yumurta", "Patates", "SoğanHalkası".</summary>
    public Dictionary<string, SceneObject[]> Stages { get; } = new(StringComparer.Ordinal);

    /// <summary>The template of a placed package, hidden.</summary>
    public SceneObject PaketlenmişBurger { get; set; } = null!;

    /// <summary>The hand label's object, with a 3D label, under the hand target.</summary>
    public SceneObject HandLabel { get; set; } = null!;

    /// <summary>Locks by the market's field names ("sandwichEkmekKilit", ..., "Kızartma2Kilit", "Kızartma3Kilit").</summary>
    public Dictionary<string, SceneObject> Locks { get; } = new(StringComparer.Ordinal);

    /// <summary>Objects the market shows once bought, by the market's field names ("KahveMakinesiObje", "HardalObje", ...).</summary>
    public Dictionary<string, SceneObject> Bought { get; } = new(StringComparer.Ordinal);

    /// <summary>The three fryers, tag "Kızartma", layer 7.</summary>
    public SceneObject[] Fryers { get; set; } = [];

    /// <summary>The grill, tag "Mangal", layer 7.</summary>
    public SceneObject Grill { get; set; } = null!;

    /// <summary>The work table, tag "Masa", layer 7.</summary>
    public SceneObject Table { get; set; } = null!;

    /// <summary>The serving tray, tag "Tabak", layer 7.</summary>
    public SceneObject Tray { get; set; } = null!;

    /// <summary>The trash can, tag "Çöp", on layer 0.</summary>
    public SceneObject Trash { get; set; } = null!;

    /// <summary>The soda fountain (station 8), the coffee machine and the ice-cream machine (station 6).</summary>
    public List<DrinkMachineParts> Machines { get; } = new();

    /// <summary>Four anchors on the grill top, the player's left to right: where slots 1 to 4 lie.</summary>
    public SceneObject[] GrillSlots { get; set; } = [];

    /// <summary>Every source (layer 6) by its tag: the 33 items' bins, bottles and stacks, and the lid stack "Asitli Kapak".</summary>
    public Dictionary<string, SceneObject> Sources { get; } = new(StringComparer.Ordinal);

    /// <summary>The parent of the kitchen's gear; the bought machines and sauces hang under it too.</summary>
    public SceneObject Root { get; set; } = null!;
}

/// <summary>
/// One drink machine: the tap the player touches (tag "Gazlı Akıt", layer 0, with a box collider; the soda
/// fountain's is named "e1"), its pouring positions as pairs of probe start and aim objects (the probe runs
/// from Start toward Aim and must meet a cup standing on the place below within 2.0 units), the places
/// under them (tag "icecekyeri", layer 7), and the pouring effect (a particle effect of kind Pour).
/// </summary>
public sealed record DrinkMachineParts(string Kind, SceneObject Tap, List<(SceneObject Start, SceneObject Aim)> Pours, List<SceneObject> Places, ParticleEffect Effect);
