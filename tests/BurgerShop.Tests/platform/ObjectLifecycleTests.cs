/*
 * Checks how scene objects live and die in a running test game: creation, copying, removal,
 * hiding, stepping and scene change. TestGame.With hands its setup lambda the scene, which a test
 * keeps in a local so it can go on changing the scene afterwards. Game time moves only when a test
 * steps frames, so assertions placed before a step check what must hold at once, and those after
 * it what the frame loop does. Counter supplies the evidence by recording the calls the loop makes
 * to a behaviour.
 */
using System.Numerics;
using BurgerShop.Platform;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.Platform;

public class ObjectLifecycleTests
{
    private sealed class Counter : Behaviour
    {
        /// <summary>
        /// The counters are raised only by the overrides below, so a test can compare them with the
        /// number of frames it stepped. Log may stay null; when several counters share one list, it
        /// shows the order in which their objects started.
        /// </summary>
        public int Starts;
        public int Updates;
        public int Steps;
        public List<string>? Log;

        public override void Start()
        {
            Starts++;
            Log?.Add("start " + Object.Name);
        }

        public override void Update() => Updates++;

        public override void FixedStep() => Steps++;
    }

    [Fact]
    public void Copy_of_a_template_copies_the_tree_with_looks_colliders_and_effects_at_a_position()
    {
        Scene scene = null!;
        var game = TestGame.With(s => scene = s);
        var template = scene.Create("Patty");
        template.Tag = "Et";
        template.Layer = 8;
        template.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 1f);
        template.Add(new Look(Shape.Cylinder, new Rgba(200, 90, 90)));
        template.Add(new BoxCollider(Vector3.Zero, new Vector3(1, 0.2f, 1)));
        var smoke = scene.Create("Smoke", template);
        smoke.Add(new ParticleEffect(ParticleKind.Smoke, Rgba.White));
        // Hidden before the copy is made, while the copy is expected to be active: Instantiate
        // must not carry the hidden state over.
        template.SetActive(false);

        var copy = scene.Instantiate(template, new Vector3(1, 2, 3));

        Assert.NotSame(template, copy);
        Assert.True(copy.ActiveSelf);
        Assert.Equal(("Et", 8), (copy.Tag, copy.Layer));
        Assert.Equal(new Vector3(1, 2, 3), copy.Position);
        // The template was turned by 1 radian, so identity here shows that a copy made at a
        // position does not take over the template's own rotation.
        Assert.Equal(Quaternion.Identity, copy.LocalRotation);
        Assert.Equal(new Rgba(200, 90, 90), copy.Get<Look>()!.Color);
        Assert.NotSame(template.Get<Look>(), copy.Get<Look>());
        Assert.Equal(new Vector3(1, 0.2f, 1), copy.Get<BoxCollider>()!.Size);
        Assert.NotNull(copy.GetChild(0).Get<ParticleEffect>());
        // No frame has run since the copy, so its collider must already be registered with the
        // scene. The single frame afterwards exercises the copied tree in the loop.
        Assert.Contains(copy.Get<BoxCollider>()!, scene.Colliders);
        game.Driver.Frames(1);
    }

    [Fact]
    public void Removing_an_object_removes_its_tree_at_once_and_references_read_empty()
    {
        Scene scene = null!;
        var game = TestGame.With(s => scene = s);
        var root = scene.Create("root");
        var child = scene.Create("child", root);
        var counter = child.Add(new Counter());
        child.Add(new BoxCollider());
        game.Driver.Frames(2);
        // Taken after two live frames as the baseline; the three frames after the removal must add
        // nothing to it.
        var updates = counter.Updates;

        scene.Destroy(root);

        Assert.False(root.Alive());
        Assert.False(child.Alive());
        Assert.False(counter.Alive());
        Assert.Null(scene.Find("child"));
        // The ray runs along Z through the origin, where the child's unit box stood. A miss before
        // any frame shows that the collider left the scene together with its object.
        Assert.False(Physics.Raycast(scene, new Ray(new Vector3(0, 0, -5), Vector3.UnitZ), 10, out _));
        game.Driver.Frames(3);
        Assert.Equal(updates, counter.Updates);
        // Alive must also answer for a null reference, so callers can ask without a null check
        // first.
        SceneObject? none = null;
        Assert.False(none.Alive());
    }

    [Fact]
    public void Start_runs_once_in_creation_order_and_waits_for_a_hidden_object_to_show()
    {
        var log = new List<string>();
        Counter hiddenCounter = null!;
        SceneObject hidden = null!;
        var game = TestGame.With(s =>
        {
            s.Create("a").Add(new Counter { Log = log });
            hidden = s.Create("hidden");
            hidden.SetActive(false);
            hiddenCounter = hidden.Add(new Counter { Log = log });
            s.Create("b").Add(new Counter { Log = log });
        });
        game.Driver.Frames(3);
        // The hidden object was created between the two others, yet it is missing here without
        // disturbing their order.
        Assert.Equal(["start a", "start b"], log);
        Assert.Equal(0, hiddenCounter.Updates);

        hidden.SetActive(true);
        game.Driver.Frames(1);
        // Hiding and showing again within one frame must not count as a new start; Starts stays at
        // 1.
        hidden.SetActive(false);
        hidden.SetActive(true);
        game.Driver.Frames(1);
        Assert.Equal(["start a", "start b", "start hidden"], log);
        Assert.Equal(1, hiddenCounter.Starts);
    }

    [Fact]
    public void Fifty_fixed_steps_per_second_of_game_time_whatever_the_frame_length()
    {
        Counter c = null!;
        var game = TestGame.With(s => c = s.Create("c").Add(new Counter()));
        game.Driver.Frames(60);
        Assert.InRange(c.Steps, 49, 50);
        // The first 60 frames make about 50 steps, one second of game time. Ten frames of 0.1 s
        // add another second, so about five steps each and 100 in total, while Update runs once
        // per frame: 60 + 10 = 70. The ranges allow one step to be still pending through rounding.
        for (var i = 0; i < 10; i++)
        {
            game.Host.Frame(0.1f);
        }

        Assert.InRange(c.Steps, 99, 100);
        Assert.Equal(70, c.Updates);
    }

    [Fact]
    public void Scene_change_happens_at_the_end_of_the_frame_and_only_the_store_survives()
    {
        SceneObject oldObject = null!;
        var registry = new SceneRegistry()
            .Add("one", s => oldObject = s.Create("thing"))
            .Add("two", s => s.Create("other"));
        var game = TestGame.Start("one", registry: registry);
        var first = game.Scene;
        game.Store.SetInt("kept", 5);
        first.LoadScene("two");
        // LoadScene only records the request; the current scene stays in place until the frame has
        // finished.
        Assert.Same(first, game.Scene);
        game.Driver.Frames(1);
        Assert.Equal("two", game.Scene.Name);
        Assert.False(oldObject.Alive());
        Assert.Null(game.Scene.Find("thing"));
        Assert.Equal(5, game.Store.GetInt("kept"));
        // The request names a scene that is not in the registry and comes from the scene already
        // replaced. The frame must get through it and leave "two" current.
        first.LoadScene("nowhere");
        game.Driver.Frames(1);
        Assert.Equal("two", game.Scene.Name);
    }
}
