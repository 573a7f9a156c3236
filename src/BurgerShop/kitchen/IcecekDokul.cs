using System.Numerics;
using BurgerShop.Base;
using BurgerShop.Platform;
using BurgerShop.ShopDay;

namespace BurgerShop.Kitchen;

/// <summary>
/// A drink machine's tap: the soda fountain, the coffee machine or the ice-cream machine. Touching it pours
/// for three seconds, then fills the empty container of its kind standing under a pouring position.
/// </summary>
public sealed class IcecekDokul : Behaviour
{
    public const float PourSeconds = 3.0f;
    public const float Reach = 2.0f;
    public const float FillCharge = 0.5f;

    private readonly Action fill;

    public IcecekDokul() => fill = doldur;

    public ShopPlay? shopPlay;
    public bool asitli, kahve, dondurma;
    public ParticleEffect? ps;
    public AudioClip? bell;

    /// <summary>
    /// The pouring positions, position 0 first: a probe starts at <c>Start</c> and runs toward <c>Aim</c>.
    /// Only position 0 is used once the first tutorial day is over.
    /// </summary>
    public List<(SceneObject Start, SceneObject Aim)> Pours { get; set; } = new();

    /// <summary>The pouring sound: a loop that plays all along; the machine only unmutes it while it pours.</summary>
    public AudioSource? source;

    private AudioSource? Source => source ??= Object.Get<AudioSource>();

    /// <summary>The tap was touched: the stream runs, and three seconds later the cup fills. A second touch meanwhile only restarts the stream.</summary>
    public void tıklandın()
    {
        ps?.Play();
        if (IsInvoking(fill))
        {
            return;
        }

        var s = Source;
        if (s is not null)
        {
            s.Mute = shopPlay?.ses != true;
        }

        Invoke(fill, PourSeconds);
    }

    /// <summary>The pour ends: position 0, then (only before the first tutorial day is over) positions 1 to 3.</summary>
    public void doldur()
    {
        var s = Source;
        if (s is not null)
        {
            s.Mute = true;
        }

        ps?.Stop();
        if (Pours.Count == 0 || TryPour(0) || Scene.Services.Store.HasKey(Keys.Eği))
        {
            return;
        }

        for (var i = 1; i < Pours.Count && i < 4; i++)
        {
            if (TryPour(i))
            {
                return;
            }
        }
    }

    private bool TryPour(int i)
    {
        var (start, aim) = Pours[i];
        return dol(aim.Position - start.Position, start.Position);
    }

    /// <summary>Fills the container the probe from <paramref name="s"/> along <paramref name="dirToCamera"/> meets, if it is an empty one of this machine's kind.</summary>
    public bool dol(Vector3 dirToCamera, Vector3 s)
    {
        if (dirToCamera.LengthSquared() < 1e-12f || !Physics.Raycast(Scene, new Ray(s, Vector3.Normalize(dirToCamera)), Reach, out var hit))
        {
            return false;
        }

        var c = hit.Object;
        var tag = c.Tag;
        // Each machine fills only its own kind of cup.
        var poured = asitli && string.Equals(tag, Items.Asitli, StringComparison.Ordinal)
            || kahve && string.Equals(tag, Items.Kahve, StringComparison.Ordinal)
            || dondurma && string.Equals(tag, Items.Dondurma, StringComparison.Ordinal);
        if (!poured || ItemRegistry.MadeOf(tag) is not { } filled)
        {
            return false;
        }

        // Only a placed cup has a record; the cup stacks carry the same tags and stay as they are.
        var r = c.Get<BilgiTut>();
        if (r is null)
        {
            return false;
        }

        c.Tag = filled.Name;
        r.görüntüId = filled.Name;
        r.baslik = Scene.Services.Store.GetString(filled.TitleKey);
        r.fiyat = filled.Price;
        if (c.ChildCount > 0)
        {
            c.GetChild(0).SetActive(true);
        }

        if (shopPlay?.ses == true && bell is not null)
        {
            c.Add(new AudioSource()).PlayOneShot(bell);
        }

        shopPlay?.paraDüş(FillCharge, CashReason.Ingredient);
        return true;
    }
}
