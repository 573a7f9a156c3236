/*
 * Holds the shared palette for the kitchen's models as read-only fields that are set once, when
 * the class is initialised. Model code imports the class statically and uses the bare names, often
 * handing a raw, cooked and burnt colour to Pick to get the one for a stage. ItemModel groups
 * pieces by colour when it bakes them, so each further colour in a model adds a group.
 */
using BurgerShop.Platform;

namespace BurgerShop.Scenes.Kitchen;

/// <summary>
/// The food and gear colours. Foods keep their stages far apart: raw is pale or pink, cooked is golden or
/// brown, burnt is close to black, so a glance tells them apart.
/// </summary>
public static class KitchenColors
{
    public static readonly Rgba Bun = Rgba.Hex("#E0A24E");
    public static readonly Rgba BunCrust = Rgba.Hex("#C98232");
    public static readonly Rgba BunCrumb = Rgba.Hex("#F3D9A4");
    public static readonly Rgba Sesame = Rgba.Hex("#FFF4D8");
    public static readonly Rgba Roll = Rgba.Hex("#D8964A");
    public static readonly Rgba RollScore = Rgba.Hex("#F0CB8A");
    public static readonly Rgba Donut = Rgba.Hex("#C77B3B");
    public static readonly Rgba DonutGlaze = Rgba.Hex("#F2C6D6");

    public static readonly Rgba Lettuce = Rgba.Hex("#6DBE45");
    public static readonly Rgba LettuceLight = Rgba.Hex("#B4E07A");
    public static readonly Rgba Tomato = Rgba.Hex("#D93A2E");
    public static readonly Rgba TomatoFlesh = Rgba.Hex("#F27B62");
    public static readonly Rgba TomatoSeed = Rgba.Hex("#F8D38A");
    public static readonly Rgba Onion = Rgba.Hex("#F2E9F2");
    public static readonly Rgba OnionSkin = Rgba.Hex("#B77AB4");
    public static readonly Rgba Pickle = Rgba.Hex("#5E8F2E");
    public static readonly Rgba PickleCore = Rgba.Hex("#BFD27A");
    public static readonly Rgba Mushroom = Rgba.Hex("#E5D3B3");
    public static readonly Rgba MushroomSkin = Rgba.Hex("#8E6A48");
    public static readonly Rgba Salami = Rgba.Hex("#B0364A");
    public static readonly Rgba SalamiFat = Rgba.Hex("#F7D9DE");
    public static readonly Rgba Cheese = Rgba.Hex("#FFC52E");
    public static readonly Rgba Sucuk = Rgba.Hex("#8A2A20");
    public static readonly Rgba SucukSkin = Rgba.Hex("#5E1A14");
    public static readonly Rgba SucukFat = Rgba.Hex("#E9B7A4");

    /// <summary>
    /// The shared burnt body colour: patty, chicken patty, sausages, bacon meat and kebab meat all
    /// turn to it, so a change here alters every one of them.
    /// </summary>
    public static readonly Rgba Charred = Rgba.Hex("#2B1E18");
    /// <summary>
    /// Darker than Charred, so that grill marks on a burnt patty or sausage still show against the
    /// body. Burnt kebab peppers use it too, which keeps them apart from the charred meat between
    /// them.
    /// </summary>
    public static readonly Rgba CharDark = Rgba.Hex("#17110E");
    /// <summary>
    /// Lighter than Charred, for detail that has to stand out on a burnt body: the specks on both
    /// patties and the fat of the bacon.
    /// </summary>
    public static readonly Rgba Ash = Rgba.Hex("#4A3D36");
    /// <summary>
    /// Marks on cooked meat only; the burnt stage switches to CharDark, because this brown would
    /// hardly show on Charred.
    /// </summary>
    public static readonly Rgba GrillMark = Rgba.Hex("#3A2216");

    public static readonly Rgba PattyRaw = Rgba.Hex("#E47C86");
    /// <summary>
    /// Has no cooked partner, since the fat specks are drawn on the raw patty alone.
    /// </summary>
    public static readonly Rgba PattyRawFat = Rgba.Hex("#F6C6C8");
    public static readonly Rgba PattyCooked = Rgba.Hex("#9C5B2C");
    public static readonly Rgba ChickenRaw = Rgba.Hex("#F4D7C8");
    /// <summary>
    /// Specks on the raw fillet, slightly darker than ChickenRaw. The cooked fillet follows the
    /// same pattern with ChickenCookedDark on ChickenCooked, while the burnt one reverses it with
    /// the lighter Ash.
    /// </summary>
    public static readonly Rgba ChickenRawShade = Rgba.Hex("#EBB9A6");
    public static readonly Rgba ChickenCooked = Rgba.Hex("#D9952F");
    public static readonly Rgba ChickenCookedDark = Rgba.Hex("#A8621E");
    public static readonly Rgba Bone = Rgba.Hex("#F7F1E3");
    public static readonly Rgba EggShell = Rgba.Hex("#F3E2C7");
    public static readonly Rgba EggWhite = Rgba.Hex("#FBFAF4");
    public static readonly Rgba EggWhiteRaw = Rgba.Hex("#E4ECE6");
    public static readonly Rgba EggEdge = Rgba.Hex("#D9A45A");
    public static readonly Rgba Yolk = Rgba.Hex("#FFB21C");
    public static readonly Rgba YolkRaw = Rgba.Hex("#FFCB2B");
    public static readonly Rgba SausageRaw = Rgba.Hex("#EC9C91");
    public static readonly Rgba SausageCooked = Rgba.Hex("#A4532A");
    public static readonly Rgba BaconRaw = Rgba.Hex("#E0545E");
    public static readonly Rgba BaconRawFat = Rgba.Hex("#FBE3E0");
    public static readonly Rgba BaconCooked = Rgba.Hex("#93391F");
    /// <summary>
    /// Must stay clearly lighter than BaconCooked, because meat and fat lie side by side and colour
    /// is what tells them apart.
    /// </summary>
    public static readonly Rgba BaconCookedFat = Rgba.Hex("#E2A15B");
    public static readonly Rgba KebabRaw = Rgba.Hex("#D9606A");
    /// <summary>
    /// Used twice in the cooked kebab: as the meat, and as the colour the red pepper is blended
    /// toward. Changing it shifts both.
    /// </summary>
    public static readonly Rgba KebabCooked = Rgba.Hex("#92502A");
    public static readonly Rgba Pepper = Rgba.Hex("#4FA83D");
    public static readonly Rgba PepperCooked = Rgba.Hex("#3B7A2B");
    /// <summary>
    /// There is no cooked version; the kebab mixes one halfway to KebabCooked, roughly (185, 72,
    /// 44).
    /// </summary>
    public static readonly Rgba PepperRed = Rgba.Hex("#E0412F");
    /// <summary>
    /// The same at every stage, as the steel does not cook.
    /// </summary>
    public static readonly Rgba Skewer = Rgba.Hex("#B9C3C8");

    public static readonly Rgba FriesRaw = Rgba.Hex("#F4EAC0");
    public static readonly Rgba FriesCooked = Rgba.Hex("#F4B431");
    /// <summary>
    /// The fries have a burnt tone of their own, a little lighter and browner than Charred, so
    /// changing Charred leaves this one as it is.
    /// </summary>
    public static readonly Rgba FriesBurnt = Rgba.Hex("#35251A");
    public static readonly Rgba BatterRaw = Rgba.Hex("#F1E4BE");
    public static readonly Rgba BatterCooked = Rgba.Hex("#DE9A33");
    public static readonly Rgba PaperRed = Rgba.Hex("#D8352E");
    public static readonly Rgba PaperWhite = Rgba.Hex("#FFF7EA");

    /// <summary>
    /// This sauce and the three others passed to DipPot (Mayo, Mustard and Barbecue) are, with
    /// GarlicMayo, what tells the dip pots apart, so keep them distinct.
    /// </summary>
    public static readonly Rgba Ketchup = Rgba.Hex("#C8231D");
    public static readonly Rgba Mayo = Rgba.Hex("#FFFBEF");
    public static readonly Rgba Mustard = Rgba.Hex("#F2C414");
    public static readonly Rgba GarlicMayo = Rgba.Hex("#EFE2B8");
    public static readonly Rgba Herb = Rgba.Hex("#5E9A3A");
    public static readonly Rgba Barbecue = Rgba.Hex("#6B2E17");
    public static readonly Rgba DipCup = Rgba.Hex("#F4F1EA");
    public static readonly Rgba SaltGlass = Rgba.Hex("#E6EEF2");
    public static readonly Rgba Salt = Rgba.Hex("#FFFFFF");
    public static readonly Rgba Chrome = Rgba.Hex("#C9D1D6");
    public static readonly Rgba StrawRed = Rgba.Hex("#E23C3C");
    public static readonly Rgba StrawWhite = Rgba.Hex("#FFFFFF");

    public static readonly Rgba SodaCup = Rgba.Hex("#F8F4EC");
    /// <summary>
    /// Equal to PaperRed in value but independent of it: recolouring one does not touch the other.
    /// </summary>
    public static readonly Rgba SodaBand = Rgba.Hex("#D8352E");
    public static readonly Rgba Cola = Rgba.Hex("#4A2414");
    public static readonly Rgba ColaFoam = Rgba.Hex("#C7A27C");
    public static readonly Rgba Lid = Rgba.Hex("#FFFFFF");
    public static readonly Rgba LidRing = Rgba.Hex("#D9DEE2");
    public static readonly Rgba CoffeeCup = Rgba.Hex("#FBF7F0");
    public static readonly Rgba CoffeeSleeve = Rgba.Hex("#A8713F");
    public static readonly Rgba Coffee = Rgba.Hex("#3B2417");
    public static readonly Rgba Crema = Rgba.Hex("#C08A56");
    public static readonly Rgba IceCup = Rgba.Hex("#F7A9C4");
    public static readonly Rgba IceCupStripe = Rgba.Hex("#FFFFFF");
    public static readonly Rgba Vanilla = Rgba.Hex("#FFF1CF");
    public static readonly Rgba Strawberry = Rgba.Hex("#F59AB5");
    public static readonly Rgba Cherry = Rgba.Hex("#C8102E");
    public static readonly Rgba Spoon = Rgba.Hex("#FFD84D");

    public static readonly Rgba Wrap = Rgba.Hex("#F5E7C8");
    public static readonly Rgba WrapCheck = Rgba.Hex("#D8483C");
    public static readonly Rgba Label = Rgba.Hex("#FFFFFF");
    public static readonly Rgba LabelBand = Rgba.Hex("#C8352E");
    public static readonly Rgba Board = Rgba.Hex("#C8915A");

    /// <summary>
    /// The one colour here given by channels, with a fourth value of 150 out of 255, about 59
    /// percent opaque.
    /// </summary>
    public static readonly Rgba Smoke = new(225, 225, 225, 150);
    public static readonly Rgba LockGold = Rgba.Hex("#F2B632");
    public static readonly Rgba LockSteel = Rgba.Hex("#596369");
}
