/*
 * Scene.Instantiate is tested for what a copied object takes from its template and what it must
 * own itself. The main test fills a template with components set to telling values, copies it,
 * compares the pairs by reflection and by value, then changes each side and looks at the other.
 * The remaining tests copy the kitchen's real templates and check the error for a component that
 * cannot be copied.
 */
using System.Collections;
using System.Numerics;
using System.Reflection;
using BurgerShop.Kitchen;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;
using BurgerShop.Tests.Scenes;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.Platform;

/// <summary>A copy of a template is its own: changing or emptying one never reaches the other.</summary>
public class ComponentCopyTests
{
    /// <summary>
    /// Adds nothing to Behaviour, and so gives no way of copying itself; the last test relies on
    /// that.
    /// </summary>
    private sealed class Untaught : Behaviour
    {
    }

    /// <summary>Every field of the component and of the classes it derives from.</summary>
    private static IEnumerable<FieldInfo> Fields(Type type)
    {
        // Reflection does not return a base class's private fields when asked on the derived type,
        // so each level is asked in turn. DeclaredOnly keeps inherited fields from coming up
        // twice.
        for (var t = type; t is not null && t != typeof(object); t = t.BaseType)
        {
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                yield return f;
            }
        }
    }

    /// <summary>The lists, arrays and handlers a copy holds the very same instance of as its template.</summary>
    private static List<string> Shared(Component template, Component copy)
    {
        var shared = new List<string>();
        foreach (var f in Fields(template.GetType()))
        {
            var mine = f.GetValue(template);
            var its = f.GetValue(copy);
            // Strings are enumerable too but immutable, so sharing one is harmless and they are
            // left out. A null field matches neither pattern and is not reported.
            if (mine is (IEnumerable and not string) or Delegate && ReferenceEquals(mine, its))
            {
                shared.Add($"{template.GetType().Name}.{f.Name}");
            }
        }

        return shared;
    }

    [Fact]
    public void A_copy_shares_no_list_buffer_or_handler_with_its_template_and_starts_fresh()
    {
        // Filled in by the callback while TestGame.With runs, which is why it can be used right
        // after.
        Scene scene = null!;
        var game = TestGame.With(s => scene = s);
        var template = scene.Create("Burger");
        template.Add(new Look(Shape.Cylinder, new Rgba(200, 90, 90)) { Highlight = 0.2f });
        template.Add(new BoxCollider(new Vector3(0, 0.1f, 0), new Vector3(1, 0.2f, 1)) { Enabled = false });
        var smoke = template.Add(new ParticleEffect(ParticleKind.Smoke, Rgba.White) { Rate = 30f });
        var sound = template.Add(new AudioSource { Loop = true, Volume = 0.4f });
        var clicks = 0;
        var button = template.Add(new Button { Interactable = false });
        button.AddListener(() => clicks++);
        var record = template.Add(new BilgiTut { baslik = "Hamburger", fiyat = 1.3f, Enabled = false });
        var part = scene.Create("Part", template);
        record.HamburgerinİcerigiObject.Add(part);
        template.Add(new Dropdown());
        // The smoke plays for ten frames so that the template has live particles at the moment of
        // copying; otherwise a copy starting with none would prove nothing.
        smoke.Play();
        game.Driver.Frames(10);
        template.SetActive(false);

        var copy = scene.Instantiate(template, Vector3.One);

        // The dropdown's options and handlers belong to one menu: it is left out of a copy.
        Assert.Null(copy.Get<Dropdown>());
        var pairs = template.Components.Where(c => c is not Dropdown).Zip(copy.Components).ToList();
        // Zip stops at the shorter list, so a component missing from the copy would go unnoticed
        // without this count: seven were added, less the dropdown.
        Assert.Equal(6, pairs.Count);
        foreach (var (mine, its) in pairs)
        {
            Assert.Equal(mine.GetType(), its.GetType());
            Assert.NotSame(mine, its);
            Assert.Same(copy, its.Object);
            Assert.Empty(Shared(mine, its));
        }

        Assert.Equal((Shape.Cylinder, new Rgba(200, 90, 90), 0.2f), (copy.Get<Look>()!.Shape, copy.Get<Look>()!.Color, copy.Get<Look>()!.Highlight));
        Assert.Equal((new Vector3(0, 0.1f, 0), new Vector3(1, 0.2f, 1), false), (copy.Get<BoxCollider>()!.Center, copy.Get<BoxCollider>()!.Size, copy.Get<BoxCollider>()!.Enabled));
        // Settings are carried over but running state is not: the rate stays 30, while the copy is
        // not playing and has no particles.
        Assert.Equal((30f, false, 0), (copy.Get<ParticleEffect>()!.Rate, copy.Get<ParticleEffect>()!.IsPlaying, copy.Get<ParticleEffect>()!.Alive));
        Assert.Equal((true, 0.4f, true), (copy.Get<AudioSource>()!.Loop, copy.Get<AudioSource>()!.Volume, copy.Get<AudioSource>()!.Stopped));
        // The template has one listener by now, so zero here shows that handlers are not copied
        // along with Interactable.
        Assert.Equal((false, 0), (copy.Get<Button>()!.Interactable, copy.Get<Button>()!.ListenerCount));
        var copied = copy.Get<BilgiTut>()!;
        Assert.Equal(("Hamburger", 1.3f, false), (copied.baslik, copied.fiyat, copied.Enabled));
        // The list is a new one, but its element is the very same part object, not a copy of it.
        Assert.Equal([part], copied.HamburgerinİcerigiObject);

        // What one of them gains later, the other does not.
        copied.HamburgerinİcerigiObject.Clear();
        copied.ServisİcerigiObject.Add(copy);
        Assert.Equal([part], record.HamburgerinİcerigiObject);
        Assert.Empty(record.ServisİcerigiObject);
        // The template's button is made interactable and its object active before the press, so
        // the single click comes from its own listener, which the copying left in place.
        button.Interactable = true;
        template.SetActive(true);
        button.Press();
        Assert.Equal(1, clicks);
        Assert.Equal(1, button.ListenerCount);
        Assert.Equal(0, copy.Get<Button>()!.ListenerCount);
        // The copy's collider is registered with the scene although it is disabled.
        Assert.Contains(copy.Get<BoxCollider>()!, scene.Colliders);
        Assert.True(smoke.Alive > 0);
        game.Driver.Frames(1);
    }

    [Fact]
    public void Every_template_the_kitchen_copies_items_from_can_be_copied()
    {
        var k = new KitchenContentTests.Kitchen();
        // Distinct, because one template may serve as both a visual and a stage.
        var templates = k.Parts.Visuals.Values.Concat(k.Parts.Stages.Values.SelectMany(s => s)).Append(k.Parts.PaketlenmişBurger).Distinct().ToList();
        // Keeps the loop from passing on an almost empty list.
        Assert.True(templates.Count > 40, $"only {templates.Count} templates");
        foreach (var template in templates)
        {
            var copy = k.Game.Scene.Instantiate(template, Vector3.Zero);
            // Equal counts mean that no component of these templates is dropped, as a dropdown
            // would be.
            Assert.Equal(template.Components.Count, copy.Components.Count);
            k.Game.Scene.Destroy(copy);
        }
    }

    [Fact]
    public void A_component_that_does_not_say_how_it_is_copied_stops_the_copy_with_its_name()
    {
        Scene scene = null!;
        TestGame.With(s => scene = s);
        var template = scene.Create("Odd");
        template.Add(new Untaught());

        // The message has to name both the component's type and the object holding it, so that the
        // template to mend can be found.
        var error = Assert.Throws<InvalidOperationException>(() => scene.Instantiate(template, Vector3.Zero));
        Assert.Contains("Untaught", error.Message, StringComparison.Ordinal);
        Assert.Contains("\"Odd\"", error.Message, StringComparison.Ordinal);
    }
}
