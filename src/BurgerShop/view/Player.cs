using System.Numerics;
using BurgerShop.Base;
using BurgerShop.Platform;

namespace BurgerShop.View;

/// <summary>The view's set-up: the player's frame pacing and volumes, the stored look sensitivity and where held things hang.</summary>
public sealed class Player : Behaviour
{
    public static readonly Vector3 HandTargetPosition = new(-23.2f, -98.01f, 3.18f);

    public SceneObject? ElHedefi;

    public float hassas = 8f;

    /// <summary>Where the hand target sits in the camera's space; the scene sets the value that fits its scale.</summary>
    public Vector3 HandTarget { get; set; } = HandTargetPosition;

    public override void Start()
    {
        // The frame pacing and the volumes are the player's own choice.
        PlayerSettings.Apply(Scene.Services);
        var store = Scene.Services.Store;
        if (!store.HasKey(Keys.Sens))
        {
            store.SetFloat(Keys.Sens, 0.5f);
        }

        if (ElHedefi.Alive())
        {
            ElHedefi!.LocalPosition = HandTarget;
        }
    }

    public void mouseHassasiyeti(float has)
    {
        var store = Scene.Services.Store;
        store.SetFloat(Keys.Sens, has);
        hassas = MathF.Max(store.GetFloat(Keys.Sens) * 8f, 1f);
    }
}
