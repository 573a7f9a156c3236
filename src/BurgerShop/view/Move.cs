using System.Numerics;
using BurgerShop.Platform;

namespace BurgerShop.View;

/// <summary>A pulse: the object's scale swings between 0.85 and 1.05 for as long as it exists.</summary>
public sealed class Move : Behaviour
{
    public override void Start()
    {
        var o = Object;
        Scene.Tweens.Value(o, 0.85f, 1.05f, 0.5f, v => o.LocalScale = new Vector3(v)).LoopPingPong();
    }
}
