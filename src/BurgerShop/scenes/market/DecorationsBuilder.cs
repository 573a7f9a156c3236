using BurgerShop.Base;
using System.Numerics;
using BurgerShop.Market;
using BurgerShop.Platform;
using BurgerShop.Scenes.Shop;

namespace BurgerShop.Scenes.Market;

/// <summary>
/// Puts the market's decorations into the dining hall, each hidden until the market shows it: the menu TV
/// and the painting on the walls, the two signs over the windows, the certificate with the router above
/// it in the corner by the booth, the wifi and QR cards on the tables, and the mascot, the gumball machine
/// and the arcade cabinet standing by the walls.
/// </summary>
public static class DecorationsBuilder
{
    /// <summary>Models face -z; anchors face into the room along +z.</summary>
    private static readonly Quaternion Flip = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);

    public static void Build(Scene scene, ShopRoom room, ShopDesign design)
    {
        var root = scene.Create("Decorations", room.Root);
        var walls = room.WallSpots;
        var floors = room.FloorSpots;
        var tables = room.TableTops;

        // Wall spots: 0 the side wall by the counter, 1 high over the front windows, 2 the front wall by the
        // corner, 3 the side wall's corner by the front. Offsets run along the wall (x), up (y) and out (z);
        // along the front wall +x runs toward the door, so 2.8 from spot 1 is the pier beside the door, where
        // the entrance signs go, over the plant.
        design.ShowMenuTVObje = Place(scene, root, "ShowMenuTVObje", MenuTvModel.Build(), walls[0], new Vector3(0f, 0.25f - (MenuTvModel.Height * 0.5f), 0f));
        design.noSmokeObje = Place(scene, root, "noSmokeObje", NoSmokeSignModel.Build(), walls[1], new Vector3(2.8f, -1.02f - (NoSmokeSignModel.Size * 0.5f), 0f));
        design.lgbtObje = Place(scene, root, "lgbtObje", SafeSpaceSignModel.Build(), walls[1], new Vector3(2.8f, -0.62f - (SafeSpaceSignModel.Height * 0.5f), 0f));
        design.tabloObje = Place(scene, root, "tabloObje", PaintingModel.Build(), walls[2], new Vector3(0.05f, 0.15f - (PaintingModel.Height * 0.5f), 0f));
        design.AqualityObje = Place(scene, root, "AqualityObje", QualityCertificateModel.Build(), walls[3], new Vector3(0f, 0.2f - (QualityCertificateModel.Height * 0.5f), 0f));
        design.modemObje = Place(scene, root, "modemObje", ModemModel.OnShelf(), walls[3], new Vector3(0f, 0.55f, 0f));

        design.wifitableObje = Place(scene, root, "wifitableObje", WifiStandModel.Build(), tables[0], new Vector3(0.16f, 0f, 0.05f));

        // A QR card on every other table: one object, so the market shows them together.
        var qr = scene.Create("qrMenuObje", root);
        var stand = QrMenuStandModel.Build();
        for (var i = 1; i < tables.Count; i++)
        {
            Place(scene, qr, "QR Menu Stand " + i.ToString(System.Globalization.CultureInfo.InvariantCulture), stand, tables[i], new Vector3(-0.12f, 0f, 0.05f));
        }

        design.qrMenuObje = qr;

        // Floor spots: 0 by the washroom wall (kept clear of the view from the hall end of the counter,
        // toward the washroom door), 1 the front corner, 2 under the middle front window (moved off the
        // line behind the customer, so the counter sees it).
        design.SakızMakinesiObje = Place(scene, root, "SakızMakinesiObje", GumMachineModel.Build(), floors[0], new Vector3(0.45f, 0f, 0f));
        design.maskotObje = Place(scene, root, "maskotObje", ChickenMascotModel.Build(), floors[1], Vector3.Zero);
        design.AteriObje = Place(scene, root, "AteriObje", ArcadeCabinetModel.Build(), floors[2], new Vector3(-0.65f, 0f, 0f));

        foreach (var o in new[] { design.ShowMenuTVObje, design.noSmokeObje, design.lgbtObje, design.tabloObje, design.AqualityObje, design.modemObje, design.wifitableObje, qr, design.AteriObje, design.maskotObje, design.SakızMakinesiObje })
        {
            o.SetActive(false);
        }
    }

    /// <summary>The card model of the hall decoration that <paramref name="key"/> buys (the kitchen's sauces and machines show the bought object itself).</summary>
    public static DecorModel PictureModel(string key) => key switch
    {
        Keys.Wifi => new DecorModel().Include(WifiStandModel.Build(), new Vector3(0.11f, 0f, 0f)).Include(ModemModel.Router(), new Vector3(-0.13f, 0f, 0f)),
        Keys.NoSmoke => NoSmokeSignModel.Build(),
        Keys.Lgbt => SafeSpaceSignModel.Build(),
        Keys.QrMenu => QrMenuStandModel.Build(),
        Keys.ShowMenuTV => MenuTvModel.Build(),
        Keys.Maskot => ChickenMascotModel.Build(),
        Keys.SakızMakinesi => GumMachineModel.Build(),
        Keys.Ateri => ArcadeCabinetModel.Build(),
        Keys.Aquality => QualityCertificateModel.Build(),
        Keys.Tablo => PaintingModel.Build(),
        _ => throw new ArgumentOutOfRangeException(nameof(key), key, "no decoration of the hall is bought under this key"),
    };

    /// <summary>The model under <paramref name="parent"/>, at <paramref name="offset"/> in the anchor's own frame, facing out of it.</summary>
    private static SceneObject Place(Scene scene, SceneObject parent, string name, DecorModel model, SceneObject anchor, Vector3 offset)
    {
        var o = model.Build(scene, parent, name);
        o.Position = anchor.Position + Vector3.Transform(offset, anchor.Rotation);
        o.Rotation = anchor.Rotation * Flip;
        return o;
    }
}
