using System.Numerics;
using BurgerShop.Base;
using BurgerShop.Platform;
using BurgerShop.Scenes.Shop;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.Scenes;

/// <summary>What the scene builders make is made once per run: a mesh of the same content is the same mesh.</summary>
public sealed class KeptMeshesTests
{
    [Fact]
    public void ABuilderGivesTheKeptMeshForTheSameContentAndANewOneForOther()
    {
        // A size no other test or scene builds, so the first mesh is this test's own.
        var size = new Vector3(0.123f, 4.567f, 0.891f);
        var first = Box(new Vector3(10f, 0f, 0f), size);
        var again = Box(new Vector3(10f, 0f, 0f), size);
        var moved = Box(new Vector3(10.5f, 0f, 0f), size);

        Assert.Same(first, again);
        Assert.NotSame(first, moved);
        Assert.Equal(24, first.Vertices.Length);
        Assert.Equal(36, first.Indices.Length);
        Assert.Equal(10.5f - (0.123f / 2f), moved.Vertices.Min(v => v.X), 4);

        // A builder emptied and used again keeps nothing of its last mesh.
        var builder = new MeshBuilder();
        builder.Box(new Vector3(10.5f, 0f, 0f), size);
        builder.ToMesh();
        builder.Clear();
        builder.Box(new Vector3(10f, 0f, 0f), size);
        Assert.Same(first, builder.ToMesh());
    }

    [Fact]
    public void ASecondLoadOfTheGameSceneMakesNoMeshTheFirstDidNotMake()
    {
        var game = Support.Kitchen.OpenKitchen(ShopGame.Finished(3, 80f, 3));
        var first = Meshes(game.Scene);
        Assert.True(first.Count > 50, $"only {first.Count} meshes made in code");

        game.Host.Start(SceneNames.Game);
        game.Driver.Frames(2);
        var second = Meshes(game.Scene);

        Assert.Equal(first.Count, second.Count);
        Assert.All(second, m => Assert.Contains(m, first));
    }

    private static MeshData Box(Vector3 center, Vector3 size)
    {
        var builder = new MeshBuilder();
        builder.Box(center, size);
        return builder.ToMesh();
    }

    private static HashSet<MeshData> Meshes(Scene scene)
    {
        var found = new HashSet<MeshData>(ReferenceEqualityComparer.Instance);
        foreach (var root in scene.Roots)
        {
            Collect(root, found);
        }

        return found;
    }

    private static void Collect(SceneObject o, HashSet<MeshData> found)
    {
        if (o.Get<Look>() is { Mesh: { } mesh })
        {
            found.Add(mesh);
        }

        for (var i = 0; i < o.ChildCount; i++)
        {
            Collect(o.GetChild(i), found);
        }
    }
}
