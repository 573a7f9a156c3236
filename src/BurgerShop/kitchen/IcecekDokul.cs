using BurgerShop.Platform;
using BurgerShop.ShopDay;

namespace BurgerShop.Kitchen;

/// <summary>A drink machine's tap: touching it fills the cup standing under it.</summary>
public sealed partial class IcecekDokul : Behaviour
{
    public ShopPlay? shopPlay;
    public bool asitli, kahve, dondurma;
    public ParticleEffect? ps;
    public AudioClip? bell;

    /// <summary>The pouring positions: where each probe starts and what it aims at.</summary>
    public List<(SceneObject Start, SceneObject Aim)> Pours { get; set; } = new();

    /// <summary>The tap was touched.</summary>
    public void tıklandın()
    {
        Touches++;
    }

    /// <summary>How often the tap was touched; the filling itself belongs to the machine's pouring rule.</summary>
    public int Touches { get; private set; }
}
