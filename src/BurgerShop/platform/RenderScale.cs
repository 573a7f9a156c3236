namespace BurgerShop.Platform;

/// <summary>
/// How many of the window's pixels the 3D view is drawn at, in percent along each side (the interface is
/// always drawn at full resolution over it). The setting is stored in the settings file; 0 is automatic:
/// full resolution on a graphics card, and on a software rasteriser the largest step that keeps 60 frames a
/// second (see <see cref="Governor"/>).
/// </summary>
public static class RenderScale
{
    public const string Setting = "render_scale";

    public const int Auto = 0;

    /// <summary>The choices the settings offer, in the order a click steps through them.</summary>
    public static readonly int[] Choices = [Auto, 100, 75, 50];

    /// <summary>The stored choice; anything else stored reads as automatic.</summary>
    public static int Choice(SettingsBook settings)
    {
        var v = settings.GetInt(Setting, Auto);
        return Array.IndexOf(Choices, v) >= 0 ? v : Auto;
    }

    /// <summary>
    /// The automatic choice on a software rasteriser, where the pixels cost most of a frame: it watches the
    /// busy part of each frame (all but the wait for the next slot) over windows of <see cref="Window"/>
    /// frames. When more than a quarter of a window missed the 60 Hz slot it steps down (100, 85, 70, 50 %);
    /// a step down that does not make the next window's median frame at least a tenth faster is taken back,
    /// and then it tries no more (the frame is not bound by its pixels). When no frame of a window missed and
    /// even the slowest, grown by the pixels of the next step up, would still have fitted in four fifths of
    /// the slot, it steps back up (not in the window that tried a step down). A scene change's one slow frame moves nothing.
    /// </summary>
    public sealed class Governor
    {
        public const int Window = 60;

        /// <summary>The steps it moves between, in percent.</summary>
        public static readonly int[] Steps = [100, 85, 70, 50];

        private const double SlotMs = 1000.0 / 60.0;
        private readonly double[] window = new double[Window];
        private int step;
        private int frames;
        private int missed;
        private double slowest;
        private double before;
        private bool trying;
        private bool givenUp;

        public int Percent => Steps[step];

        public void Frame(double busyMs)
        {
            window[frames++] = busyMs;
            missed += busyMs > SlotMs ? 1 : 0;
            slowest = Math.Max(slowest, busyMs);
            if (frames < Window)
            {
                return;
            }

            Array.Sort(window);
            var median = window[Window / 2];
            if (trying && median > before * 0.9)
            {
                step--;
                givenUp = true;
            }
            else if (missed * 4 > Window && step < Steps.Length - 1 && !givenUp)
            {
                before = median;
                step++;
                trying = true;
                Reset();
                return;
            }
            else if (missed == 0 && step > 0 && !trying)
            {
                var grow = (double)Steps[step - 1] / Steps[step];
                if (slowest * grow * grow < SlotMs * 0.8)
                {
                    step--;
                }
            }

            trying = false;
            Reset();
        }

        private void Reset()
        {
            frames = 0;
            missed = 0;
            slowest = 0;
        }
    }
}
