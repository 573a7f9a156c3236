using System.Globalization;
using BurgerShop.Base;
using BurgerShop.Platform;
using BurgerShop.Platform.Desktop;
using BurgerShop.Platform.UI;
using BurgerShop.Startup;

namespace BurgerShop;

/// <summary>
/// The offer, at the start after a run that stopped on an unexpected error, to show that run's report: a
/// line over the first scenes with "Show the report" and "Close". Shown, the report's first lines fill a
/// panel, with where the whole file is. Offered once: the report is kept as the old one from then on.
/// </summary>
public sealed class CrashOffer : Behaviour
{
    public const string Name = "Crash Offer";
    public const string ShowButton = "Crash Offer Show";
    public const string CloseButton = "Crash Offer Close";
    public const string ReportText = "Crash Offer Report";

    /// <summary>How many lines of the report the panel shows; the file holds the rest.</summary>
    public const int ShownLines = 14;

    private Offer? offer;
    private SceneObject? line, report;

    /// <summary>Puts the offer on every scene <paramref name="host"/> loads until the player closes it.</summary>
    /// <param name="code">The table code of the language shown, asked when a scene is built.</param>
    public static void Follow(GameHost host, string path, Func<string> code)
    {
        var offer = new Offer(path);
        host.SceneChanged += scene =>
        {
            if (offer.Closed || scene.Canvas?.Object is not { } canvas)
            {
                return;
            }

            if (!offer.Marked)
            {
                offer.Marked = true;
                CrashLog.MarkOffered(path);
            }

            Build(canvas, offer, code());
        };
    }

    private static void Build(SceneObject canvas, Offer offer, string code)
    {
        var line = UiKit.Panel(canvas, Name, UiKit.At(0.5f, 0f, 0, 120, 1040, 150), UiKit.Ink, 16f);
        var message = UiKit.Text(line, Name + " Text", UiKit.At(0.5f, 0f, 0, 12, 1000, 70), OwnTexts.Get("crash_offer", code), 23, UiKit.Cream);
        message.Wrap = true;
        var show = UiKit.Button(line, ShowButton, UiKit.At(0.5f, 1f, -150, -14, 280, 52), OwnTexts.Get("crash_show", code), UiKit.Mustard, 23);
        var close = UiKit.Button(line, CloseButton, UiKit.At(0.5f, 1f, 150, -14, 280, 52), OwnTexts.Get("crash_close", code), UiKit.Neutral, 23);

        var report = UiKit.Panel(canvas, Name + " Panel", UiKit.At(0.5f, 0.5f, 0, 0, 1160, 640), UiKit.Ink, 16f);
        var shownAt = OwnTexts.Get("crash_report_at", code).Replace("{0}", Path.Combine(Path.GetDirectoryName(offer.Path)!, CrashLog.ShownName), StringComparison.Ordinal);
        var where = UiKit.Text(report, Name + " Where", UiKit.At(0.5f, 0f, 0, 14, 1100, 60), shownAt, 20, UiKit.Mustard);
        where.Wrap = true;
        var text = UiKit.Text(report, ReportText, UiKit.At(0.5f, 0f, 0, 80, 1100, 470), offer.Lines, 17, UiKit.Cream, TextAlign.Left);
        text.Wrap = true;
        text.VerticalAlign = 0f;
        var back = UiKit.Button(report, Name + " Panel Close", UiKit.At(0.5f, 1f, 0, -14, 280, 52), OwnTexts.Get("crash_close", code), UiKit.Neutral, 23);

        var behaviour = line.Add(new CrashOffer { offer = offer, line = line, report = report });
        show.AddListener(() => behaviour.Expand(true));
        close.AddListener(behaviour.Dismiss);
        back.AddListener(behaviour.Dismiss);
        behaviour.Expand(offer.Expanded);
    }

    private void Expand(bool expanded)
    {
        offer!.Expanded = expanded;
        line!.SetActive(!expanded);
        report!.SetActive(expanded);
    }

    private void Dismiss()
    {
        offer!.Closed = true;
        line!.SetActive(false);
        report!.SetActive(false);
    }

    /// <summary>What the offer's panels share across the scenes they are rebuilt on.</summary>
    private sealed class Offer(string path)
    {
        public string Path { get; } = path;

        public bool Marked { get; set; }

        public bool Expanded { get; set; }

        public bool Closed { get; set; }

        /// <summary>The report's first lines, read at once, before the file is moved aside.</summary>
        public string Lines { get; } = First(CrashLog.Read(path));

        private static string First(string report)
        {
            var all = report.Replace("\t", "    ", StringComparison.Ordinal).TrimEnd('\n').Split('\n');
            var shown = string.Join('\n', all.Take(ShownLines));
            return all.Length > ShownLines ? shown + "\n" + string.Create(CultureInfo.InvariantCulture, $"... (+{all.Length - ShownLines})") : shown;
        }
    }
}
