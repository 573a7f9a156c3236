using BurgerShop.Platform.UI;
using System.Numerics;

namespace BurgerShop.Platform;

/// <summary>
/// One loaded scene: its object tree, the registries the engine walks every frame, its clock,
/// its tweens and delayed calls. Everything dies with the scene; only the services outlive it.
/// </summary>
public sealed partial class Scene
{
    private readonly List<SceneObject> roots = new();
    private readonly List<Behaviour> behaviours = new();
    private readonly List<Behaviour> pendingStarts = new();
    private readonly List<BoxCollider> colliders = new();
    private readonly List<AudioSource> audioSources = new();
    private readonly List<ParticleEffect> particles = new();
    private int nextId;
    private bool behavioursDirty;

    public Scene(string name, GameServices services, GameClock clock)
    {
        Name = name;
        Services = services;
        Clock = clock;
        Tweens = new Tweener();
        Delayed = new DelayedCalls(clock);
        Audio = new AudioQueue();
    }

    public string Name { get; }

    public GameServices Services { get; }

    public GameClock Clock { get; }

    public Tweener Tweens { get; }

    public DelayedCalls Delayed { get; }

    public AudioQueue Audio { get; }

    /// <summary>The camera that the player sees through, touches are cast from and the window draws.</summary>
    public Camera? MainCamera { get; set; }

    /// <summary>
    /// Every place the main camera ever stands, when the scene knows them all (its camera jumps between a
    /// few eyes); empty when it may stand anywhere. The renderer leaves out the fixed faces turned away from all of them.
    /// </summary>
    public IReadOnlyList<System.Numerics.Vector3> Viewpoints { get; set; } = [];

    /// <summary>The root of the screen interface.</summary>
    public Canvas? Canvas { get; set; }

    /// <summary>Light direction and colours used by the renderer.</summary>
    public SceneLighting Lighting { get; } = new();

    /// <summary>
    /// Asked when the player closes the window: true lets it close now; false means the scene asked the
    /// player first and will quit through the application if they confirm.
    /// </summary>
    public Func<bool>? CloseGuard { get; set; }

    public bool IsUnloaded { get; private set; }

    public IReadOnlyList<SceneObject> Roots => roots;

    public IReadOnlyList<BoxCollider> Colliders => colliders;

    public IReadOnlyList<AudioSource> AudioSources => audioSources;

    public IReadOnlyList<ParticleEffect> Particles => particles;

    internal int NextObjectId() => nextId++;

    public SceneObject Create(string name, SceneObject? parent = null)
    {
        var o = new SceneObject(this, name);
        if (parent is null)
        {
            roots.Add(o);
        }
        else
        {
            o.SetParent(parent);
        }

        return o;
    }

    internal void AddRoot(SceneObject o) => roots.Add(o);

    internal void RemoveRoot(SceneObject o) => roots.Remove(o);

    internal void Register(Component c)
    {
        switch (c)
        {
            case Behaviour b:
                behaviours.Add(b);
                QueueStart(b);
                break;
            case BoxCollider bc:
                colliders.Add(bc);
                break;
            case AudioSource a:
                audioSources.Add(a);
                break;
            case ParticleEffect p:
                particles.Add(p);
                break;
        }
    }

    private void QueueStart(Behaviour b)
    {
        if (!b.Started && !b.StartQueued)
        {
            b.StartQueued = true;
            pendingStarts.Add(b);
        }
    }

    internal void QueueStarts(SceneObject o)
    {
        var comps = o.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is Behaviour b)
            {
                QueueStart(b);
            }
        }

        for (var i = 0; i < o.ChildCount; i++)
        {
            QueueStarts(o.GetChild(i));
        }
    }

    /// <summary>
    /// Starts every behaviour that was added or whose object became shown, in the order they were queued.
    /// A behaviour on a hidden object waits until the object is shown.
    /// </summary>
    internal void RunPendingStarts()
    {
        for (var i = 0; i < pendingStarts.Count; i++)
        {
            var b = pendingStarts[i];
            if (b.Started || !b.Attached || b.Object.IsRemoved)
            {
                b.StartQueued = false;
                continue;
            }

            if (!b.Object.ActiveInHierarchy)
            {
                // Stays queued: SetActive(true) on it or an ancestor queues it again.
                b.StartQueued = false;
                continue;
            }

            b.Started = true;
            b.StartQueued = false;
            b.Start();
        }

        pendingStarts.Clear();
    }

    internal void RunFixedSteps()
    {
        // Index loop: behaviours may add objects while we walk; new ones start before they step.
        var count = behaviours.Count;
        for (var i = 0; i < count && i < behaviours.Count; i++)
        {
            var b = behaviours[i];
            if (b.Started && b.ActiveAndEnabled)
            {
                b.FixedStep();
            }
        }

        Compact();
    }

    internal void RunUpdates()
    {
        var count = behaviours.Count;
        for (var i = 0; i < count && i < behaviours.Count; i++)
        {
            var b = behaviours[i];
            if (b.Started && b.ActiveAndEnabled)
            {
                b.Update();
            }
        }

        Compact();
    }

    internal void StepParticles(float dt)
    {
        for (var i = 0; i < particles.Count; i++)
        {
            particles[i].Simulate(dt);
        }
    }

    private void Compact()
    {
        if (!behavioursDirty)
        {
            return;
        }

        behavioursDirty = false;
        behaviours.RemoveAll(static b => !b.Attached || b.Object.IsRemoved);
        colliders.RemoveAll(static c => c.Object.IsRemoved);
        audioSources.RemoveAll(static a => a.Object.IsRemoved);
        particles.RemoveAll(static p => p.Object.IsRemoved);
    }

    /// <summary>
    /// Removes an object and its whole tree at once. From now on every reference to them reads as empty,
    /// their tweens are cancelled and their delayed calls dropped.
    /// </summary>
    public void Destroy(SceneObject? o)
    {
        if (!o.Alive())
        {
            return;
        }

        o!.Parent?.ChildList.Remove(o);
        roots.Remove(o);
        MarkRemoved(o);
        behavioursDirty = true;
    }

    private void MarkRemoved(SceneObject o)
    {
        o.IsRemoved = true;
        Tweens.Cancel(o);
        var comps = o.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is Behaviour b)
            {
                Delayed.CancelAll(b);
                b.OnRemoved();
            }
        }

        var kids = o.ChildList;
        for (var i = 0; i < kids.Count; i++)
        {
            MarkRemoved(kids[i]);
        }
    }

    /// <summary>
    /// Copies a template object with its whole tree and components, places the copy at
    /// <paramref name="position"/> with no rotation, at the root of the scene.
    /// </summary>
    public SceneObject Instantiate(SceneObject template, Vector3 position) =>
        Instantiate(template, position, Quaternion.Identity);

    public SceneObject Instantiate(SceneObject template, Vector3 position, Quaternion rotation)
    {
        var copy = CopyTree(template, null);
        copy.LocalPosition = position;
        copy.LocalRotation = rotation;
        copy.SetActive(true);
        return copy;
    }

    private SceneObject CopyTree(SceneObject source, SceneObject? parent)
    {
        var o = Create(source.Name, parent);
        o.Tag = source.Tag;
        o.Layer = source.Layer;
        o.LocalPosition = source.LocalPosition;
        o.LocalRotation = source.LocalRotation;
        o.LocalScale = source.LocalScale;
        if (!source.ActiveSelf && parent is not null)
        {
            o.SetActive(false);
        }

        var comps = source.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            var c = comps[i].CloneForCopy();
            if (c is not null)
            {
                o.Add(c);
            }
        }

        for (var i = 0; i < source.ChildCount; i++)
        {
            CopyTree(source.GetChild(i), o);
        }

        return o;
    }

    /// <summary>The first shown or hidden object with this name, depth first over the roots; scene wiring and tests only.</summary>
    public SceneObject? Find(string name)
    {
        for (var i = 0; i < roots.Count; i++)
        {
            var r = roots[i];
            if (string.Equals(r.Name, name, StringComparison.Ordinal))
            {
                return r;
            }

            var c = r.FindChild(name);
            if (c is not null)
            {
                return c;
            }
        }

        return null;
    }

    /// <summary>Every behaviour of type T in the scene, in creation order.</summary>
    public List<T> FindAll<T>()
        where T : Behaviour
    {
        var list = new List<T>();
        for (var i = 0; i < behaviours.Count; i++)
        {
            if (behaviours[i] is T t && !t.Object.IsRemoved)
            {
                list.Add(t);
            }
        }

        return list;
    }

    public T? FindBehaviour<T>()
        where T : Behaviour
    {
        for (var i = 0; i < behaviours.Count; i++)
        {
            if (behaviours[i] is T t && !t.Object.IsRemoved)
            {
                return t;
            }
        }

        return null;
    }

    internal void Unload()
    {
        IsUnloaded = true;
        for (var i = roots.Count - 1; i >= 0; i--)
        {
            MarkRemoved(roots[i]);
        }

        roots.Clear();
        Tweens.Clear();
        Delayed.Clear();
        behaviours.Clear();
        colliders.Clear();
        audioSources.Clear();
        particles.Clear();
    }
}
