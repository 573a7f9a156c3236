namespace BurgerShop.Platform;

/// <summary>Something that plays instead of the person at the mouse: it fills the next frame's input.</summary>
public interface IInputSource
{
    /// <summary>Called before each frame, with the frame's length.</summary>
    void BeforeFrame(float dt);

    /// <summary>True when it has nothing more to do; the runner may stop then.</summary>
    bool Done { get; }
}
