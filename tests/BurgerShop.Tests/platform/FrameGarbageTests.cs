using System.Numerics;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;
using BurgerShop.Scenes;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.Platform;

public class FrameGarbageTests
{
    private sealed class Busy : Behaviour
    {
        public int Rings;
        private readonly Action ring;

        // A method group makes a new delegate at every use; timers that re-arm keep theirs.
        public Busy() => ring = Ring;

        public override void Start() => Invoke(ring, 0.5f);

        public override void FixedStep() => Object.LocalPosition += new Vector3(0, 0.001f, 0);

        // Re-arming a delayed call is the steady pattern of the game's timers.
        private void Ring()
        {
            Rings++;
            Invoke(ring, 0.5f);
        }
    }

    [Fact]
    public void Steady_frames_with_tweens_delayed_calls_particles_and_ui_allocate_nothing()
    {
        Busy busy = null!;
        var game = TestGame.With(s =>
        {
            var cam = s.Create("cam");
            cam.LocalPosition = new Vector3(0, 1, -3);
            s.MainCamera = cam.Add(new Camera());
            var box = s.Create("box");
            box.Add(new Look(Shape.Box, Rgba.White));
            box.Add(new BoxCollider());
            busy = box.Add(new Busy());
            var smoke = s.Create("smoke");
            smoke.Add(new ParticleEffect(ParticleKind.Smoke, Rgba.White)).Play();
            var canvas = UiKit.Canvas(s);
            var pulse = UiKit.Text(canvas, "pulse", UiKit.At(0.5f, 0.5f, 0, 0, 200, 40), "!!!", 27, Rgba.White);
            s.Tweens.Value(pulse.Object, 27, 35, 0.35f, v => pulse.FontSize = MathF.Round(v)).LoopPingPong();
            UiKit.Button(canvas, "b", UiKit.At(0f, 0f, 10, 10, 100, 40), "b", UiKit.Mint);
        });
        game.Driver.MoveTo(new Vector2(60, 30));
        game.Driver.Frames(300);

        // Under a loaded machine the runtime may still be settling in the first window (tiering up methods);
        // steady state means a full window of 600 frames with nothing allocated.
        long allocated = 0;
        for (var attempt = 0; attempt < 3; attempt++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Driver.Frames(600);
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            if (allocated == 0)
            {
                break;
            }
        }

        Assert.True(busy.Rings > 20);
        Assert.Equal(0, allocated);
    }
}
