using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace BurgerShop.Platform.Raylib;

/// <summary>The yardstick for start-up time: a bare raylib window of the game's size that draws one frame.</summary>
public static class EmptyWindow
{
    public static int Run()
    {
        if (!DisplayProbe.HasDisplay())
        {
            return 1;
        }

        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        RL.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint);
        RL.InitWindow(1280, 720, "BurgerShop");
        RL.BeginDrawing();
        RL.ClearBackground(Color.RayWhite);
        RL.EndDrawing();
        RL.CloseWindow();
        return 0;
    }
}
