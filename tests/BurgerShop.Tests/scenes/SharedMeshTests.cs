using BurgerShop.Platform;
using BurgerShop.Scenes.Kitchen;
using BurgerShop.Scenes.Shop;
using BurgerShop.Tests.Support;
using KitchenBuilder = BurgerShop.Scenes.Kitchen.KitchenBuilder;

namespace BurgerShop.Tests.Scenes;

/// <summary>Two loads of the kitchen share the meshes that never change, and nothing a day changes.</summary>
public sealed class SharedMeshTests
{
    [Fact]
    public void TwoKitchensShareMeshDataButNotObjectsOrLooks()
    {
        var (_, a) = Build();
        var (_, b) = Build();

        var marulA = a.Visuals["Marul"];
        var marulB = b.Visuals["Marul"];
        Assert.NotSame(marulA, marulB);
        var looksA = Looks(marulA);
        var looksB = Looks(marulB);
        Assert.NotEmpty(looksA);
        Assert.Equal(looksA.Count, looksB.Count);
        for (var i = 0; i < looksA.Count; i++)
        {
            Assert.NotSame(looksA[i], looksB[i]);
            Assert.Same(looksA[i].Mesh, looksB[i].Mesh);
        }

        // What play changes in one day's scene stays there: a shown visual, a hidden look.
        marulA.SetActive(true);
        looksA[0].Visible = false;
        Assert.False(marulB.ActiveSelf);
        Assert.True(looksB[0].Visible);

        // The bins' heaps likewise: the same meshes (at least one for each of the 22 bins), each scene
        // with fixed looks of its own.
        var gearA = GearLooks(a.Root);
        var gearB = GearLooks(b.Root);
        var meshesB = gearB.Select(l => l.Mesh).ToHashSet(ReferenceEqualityComparer.Instance);
        var shared = gearA.Where(l => meshesB.Contains(l.Mesh)).ToList();
        Assert.InRange(shared.Count, 22, gearA.Count);
        Assert.Empty(gearA.Intersect(gearB));
        Assert.All(shared, l => Assert.True(l.Fixed));
    }

    private static (Scene Scene, KitchenParts Parts) Build()
    {
        KitchenParts? parts = null;
        var game = TestGame.With(s => parts = KitchenBuilder.Build(s, ShopRoomBuilder.Build(s)));
        return (game.Scene, parts!);
    }

    private static List<Look> Looks(SceneObject o)
    {
        var looks = new List<Look>();
        void Walk(SceneObject x)
        {
            looks.AddRange(x.Components.OfType<Look>());
            for (var i = 0; i < x.ChildCount; i++)
            {
                Walk(x.GetChild(i));
            }
        }

        Walk(o);
        return looks;
    }

    private static List<Look> GearLooks(SceneObject root)
    {
        var gear = new List<Look>();
        for (var i = 0; i < root.ChildCount; i++)
        {
            var child = root.GetChild(i);
            if (string.Equals(child.Name, KitchenBuilder.Group, StringComparison.Ordinal) && child.Get<Look>() is { } look)
            {
                gear.Add(look);
            }
        }

        return gear;
    }
}
