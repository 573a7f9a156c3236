namespace BurgerShop.Base;

/// <summary>How the evaluation counts an item on the tray or inside a package.</summary>
public enum SaleRole
{
    /// <summary>Never paid: on the tray it is a foreign item, inside a package a layer no order holds.</summary>
    None,

    /// <summary>A package's bread: sets the bread kind and pays its value every time.</summary>
    Bread,

    /// <summary>A burger layer, counted inside packages.</summary>
    Layer,

    /// <summary>Lies on the tray by itself.</summary>
    Side,
}
