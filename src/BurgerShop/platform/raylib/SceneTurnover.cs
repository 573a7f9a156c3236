namespace BurgerShop.Platform.Raylib;

/// <summary>
/// Hands memory back when the window moves on to another scene. Building a scene leaves a heap's worth of
/// garbage, and the old scene with it, that the collector would keep for a long time since steady frames
/// allocate nothing; the old scene's meshes would stay uploaded; and the C heap keeps what raylib and the
/// software GL free (images after upload, mesh copies, the shader compiler's scratch) unless asked. Each
/// step costs a few milliseconds in a frame that already spent far more building the scene.
/// </summary>
internal sealed class SceneTurnover(SceneRenderer renderer, UiRenderer ui)
{
    /// <summary>Frames after a change until the garbage is collected once more, about two seconds.</summary>
    private const int SettleFrames = 120;

    private Scene? shown;
    private int frame;
    private int collectAgainAt = -1;

    /// <summary>Call after the update, before drawing; true when <paramref name="scene"/> is drawn for the first time.</summary>
    public bool BeforeDraw(Scene scene)
    {
        frame++;
        if (scene == shown)
        {
            if (frame == collectAgainAt)
            {
                // The new scene's first frames leave garbage of their own: lazily built parts, first pictures.
                Collect();
                NativeHeap.Trim();
            }

            return false;
        }

        var first = shown is null;
        shown = scene;
        if (!first)
        {
            // Nothing the window keeps may still point into the old scene, or the collection keeps all of it.
            renderer.ForgetScene();
            ui.ForgetScene();
            Collect();
            collectAgainAt = frame + SettleFrames;
        }

        return true;
    }

    /// <summary>Call after drawing a scene's first frame, which uploaded its meshes and compiled its shaders.</summary>
    public static void AfterFirstDraw() => NativeHeap.Trim();

    private static void Collect() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
}
