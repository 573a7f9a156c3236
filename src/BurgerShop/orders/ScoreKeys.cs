namespace BurgerShop.Orders;

/// <summary>
/// The lines a score is explained by, one per rule of the evaluation that moved it; each is the key of a
/// text of the game's own (a "{0}" in it stands for the count).
/// </summary>
public static class ScoreKeys
{
    public const string Burger = "scoreBurger";
    public const string NoBurger = "scoreNoBurger";
    public const string WrongBread = "scoreWrongBread";
    public const string BurntLayer = "scoreBurntLayer";
    public const string RawLayer = "scoreRawLayer";
    public const string MissingLayer = "scoreMissingLayer";
    public const string ForeignLayer = "scoreForeignLayer";
    public const string ExtraLayer = "scoreExtraLayer";
    public const string BurntSide = "scoreBurntSide";
    public const string RawSide = "scoreRawSide";
    public const string MissingSides = "scoreMissingSides";
    public const string Foreign = "scoreForeign";
    public const string ExtraSides = "scoreExtraSides";
    public const string Dirty = "scoreDirty";
    public const string Capped = "scoreCapped";

    /// <summary>Every line's key, so a stored breakdown can be read back without trusting it.</summary>
    public static readonly IReadOnlySet<string> All = new HashSet<string>(StringComparer.Ordinal)
    {
        Burger, NoBurger, WrongBread, BurntLayer, RawLayer, MissingLayer, ForeignLayer, ExtraLayer,
        BurntSide, RawSide, MissingSides, Foreign, ExtraSides, Dirty, Capped,
    };
}
