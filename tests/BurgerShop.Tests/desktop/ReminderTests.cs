/*
 * Check that reminders are written to a book on disk and handed to systemd timers, and that both
 * can be switched off. Scheduling records the entry first and then passes a systemd-run call to a
 * starter on a background task. The tests replace that starter with a delegate that queues,
 * refuses, throws or blocks, so no real timer is made. They wait for the deliveries before reading
 * the queue or the log, and mostly read the book through a new instance, so that the entries must
 * come from disk.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.RegularExpressions;
using BurgerShop.Platform.Desktop;
using BurgerShop.Tests.Storage;

namespace BurgerShop.Tests.Desktop;

public sealed class ReminderTests : IDisposable
{
    /// <summary>
    /// A fixed clock, so the times in the book and the delays passed to the timer can be compared
    /// exactly.
    /// </summary>
    private static readonly DateTime Now = new(2024, 6, 12, 10, 0, 0, DateTimeKind.Local);
    /// <summary>
    /// Upper limit for waiting on background deliveries; it also bounds how long the blocking
    /// starter can hold one up.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each has its own folder, log and
    /// queue.
    /// </summary>
    private readonly TempFolder folder = new();
    private readonly StringWriter log = new();
    /// <summary>
    /// Filled by background tasks while the test thread may read it, hence a concurrent queue.
    /// </summary>
    private readonly ConcurrentQueue<ProcessStartInfo> started = new();

    /// <summary>
    /// Texts that could break a format of one line per entry with tabs between fields: real tabs
    /// and all three kinds of line break, a backslash followed by a plain n, a backslash right
    /// before the separator, letters outside ASCII, and no text at all.
    /// </summary>
    public static TheoryData<string> AwkwardTexts => new()
    {
        "Müşteriler\tbekliyor",
        "ilk satır\nikinci satır\r\nüçüncü\rson",
        @"C:\oyun\n0 is not a line break",
        "trailing backslash \\",
        "İyi günler, ışıklı dükkân: İIıi",
        "顾客在等你。注文が待っています",
        "",
    };

    [Fact]
    public void ScheduledRemindersAreReadBackByANewBookAndListedByFireTime()
    {
        var notifications = new DesktopNotifications(new ReminderBook(folder.Path), log, service: null, () => Now);

        // The later reminder is scheduled first, to tell the two orders apart: ReadAll keeps the
        // order of writing, while Format sorts by fire time. From 10:00, 719 minutes lead to 21:59
        // and 240 to 14:00.
        notifications.Schedule("Zelmora", "Open your place", "channel_id", Now.AddMinutes(719));
        notifications.Schedule("Zelmora", "Orders waiting", "channel_id", Now.AddMinutes(240));

        var entries = new ReminderBook(folder.Path).ReadAll();
        Assert.Equal(
            new[]
            {
                new ReminderEntry(Now, Now.AddMinutes(719), "channel_id", "Zelmora", "Open your place"),
                new ReminderEntry(Now, Now.AddMinutes(240), "channel_id", "Zelmora", "Orders waiting"),
            },
            entries);
        var listing = new StringWriter();
        new ReminderBook(folder.Path).Format(listing);
        Assert.Equal(
            "2024-06-12T14:00:00\tZelmora\tOrders waiting\n2024-06-12T21:59:00\tZelmora\tOpen your place\n",
            listing.ToString().Replace("\r\n", "\n", StringComparison.Ordinal));
    }

    [Theory]
    [MemberData(nameof(AwkwardTexts))]
    public void TextsRoundTripAndStayOnOneLine(string text)
    {
        // The awkward text goes into the channel, the title and the body, so each of these fields
        // has to be escaped.
        var entry = new ReminderEntry(Now, Now.AddHours(5), "kanal\t" + text, "Zelmora " + text, text);

        new ReminderBook(folder.Path).Append(entry);

        Assert.Equal(new[] { entry }, new ReminderBook(folder.Path).ReadAll());
        string[] lines = File.ReadAllText(folder.File(ReminderBook.FileName)).Split('\n');
        // One entry ends in one line break, so splitting gives the line and an empty rest. A break
        // left unescaped in the text would give more parts.
        Assert.Equal(2, lines.Length);
        Assert.Equal(string.Empty, lines[1]);
        // Five fields mean exactly four real tabs; those inside the texts must have been escaped.
        Assert.Equal(5, lines[0].Split('\t').Length);
        Assert.DoesNotContain('\r', lines[0]);
    }

    [Fact]
    public void MalformedLinesAreSkippedAndATornLastLineDoesNotSwallowTheNextReminder()
    {
        const string good = "2024-06-12T10:00:00\t2024-06-12T15:00:00\tchannel_id\tZelmora\tOrders waiting";
        // Each bad line breaks one rule: a field too few, a field too many, another date format,
        // month 13, an unknown escape, a lone backslash at the end, and an empty line. The last
        // one stops in the middle of a time and has no line break after it.
        File.WriteAllText(folder.File(ReminderBook.FileName), string.Join(
            '\n',
            "2024-06-12T10:00:00\t2024-06-12T15:00:00\tchannel_id\tZelmora",
            "2024-06-12T10:00:00\t2024-06-12T15:00:00\tchannel_id\tZelmora\tOrders\textra",
            "12.06.2024 10:00:00\t2024-06-12T15:00:00\tchannel_id\tZelmora\tOrders waiting",
            "2024-06-12T10:00:00\t2024-13-12T15:00:00\tchannel_id\tZelmora\tOrders waiting",
            "2024-06-12T10:00:00\t2024-06-12T15:00:00\tchannel_id\tZelmora\tunknown \\q escape",
            "2024-06-12T10:00:00\t2024-06-12T15:00:00\tchannel_id\tZelmora\tends in a lone \\",
            string.Empty,
            good,
            "2024-06-12T10:00:00\t2024-06-12T1"));
        var book = new ReminderBook(folder.Path);
        var next = new ReminderEntry(Now, Now.AddHours(6), "channel_id", "Zelmora", "Customers waiting you");

        var before = book.ReadAll();
        // Append has to start a new line here. Written straight after the torn "T1", the new entry
        // would become part of a malformed line and be skipped with it.
        book.Append(next);

        var expectedGood = new ReminderEntry(Now, Now.AddHours(5), "channel_id", "Zelmora", "Orders waiting");
        Assert.Equal(new[] { expectedGood }, before);
        Assert.Equal(new[] { expectedGood, next }, book.ReadAll());
    }

    [Fact]
    public void AMissingBookReadsAsNoReminders()
    {
        var book = new ReminderBook(folder.Path);
        var listing = new StringWriter();

        // No book file has been written in this folder; listing it must neither throw nor print
        // anything.
        book.Format(listing);

        Assert.Empty(book.ReadAll());
        Assert.Equal(string.Empty, listing.ToString());
    }

    /// <summary>
    /// The delay is the minutes ahead in seconds, so 300 gives 18000. A time already past, as with
    /// -30, becomes 1 s rather than a negative delay.
    /// </summary>
    [Theory]
    [InlineData(300, "--on-active=18000s")]
    [InlineData(240, "--on-active=14400s")]
    [InlineData(719, "--on-active=43140s")]
    [InlineData(-30, "--on-active=1s")]
    public void TheServiceGetsOneSystemdRunCallWithTheTextsAsArgumentsOfTheirOwn(int minutesAhead, string onActive)
    {
        string bin = FakeBin(SystemdReminders.SystemdRun, SystemdReminders.NotifySend);
        var notifications = Notifications(bin, psi =>
        {
            started.Enqueue(psi);
            return true;
        });
        // Quotes, a command substitution, an option and a line break: passed through a shell or
        // joined into one string, this text would not arrive unchanged.
        const string text = "Siparişler \"bekliyor\"; $(rm -rf ~) `id` & -u critical\n*";

        notifications.Schedule("Zelmora", text, "channel_id", Now.AddMinutes(minutesAhead));
        // A title with a leading dash would be read as an option by notify-send, were it not for
        // the "--" before it.
        notifications.Schedule("-Zelmora", text, "channel_id", Now.AddMinutes(minutesAhead));

        Assert.True(notifications.WaitForDeliveries(Patience));
        Assert.Equal(string.Empty, log.ToString());
        // The hand-overs run on background tasks, so they may reach the starter in either order.
        var calls = started.OrderBy(c => c.ArgumentList.Count > 7 && c.ArgumentList[7] == "Zelmora" ? 0 : 1).ToArray();
        Assert.Equal(2, calls.Length);
        foreach (var (call, title) in calls.Zip(new[] { "Zelmora", "-Zelmora" }))
        {
            Assert.Equal(Path.Combine(bin, SystemdReminders.SystemdRun), call.FileName);
            Assert.False(call.UseShellExecute);
            // Arguments must stay empty because the call is built in ArgumentList; a process start
            // accepts only one of the two.
            Assert.Equal(string.Empty, call.Arguments);
            Assert.True(call.RedirectStandardOutput && call.RedirectStandardError);
            var arguments = call.ArgumentList.ToArray();
            // Four arguments are for systemd-run itself, and the other five are the notify-send
            // command it is to run later.
            Assert.Equal(9, arguments.Length);
            Assert.Equal(new[] { "--user", onActive, "--timer-property=AccuracySec=1min" }, arguments[..3]);
            Assert.Matches(new Regex("^--unit=[A-Za-z0-9_.-]+$"), arguments[3]);
            // The timer runs notify-send by its full path too: the user manager's search path is not the one checked here.
            Assert.Equal(new[] { Path.Combine(bin, SystemdReminders.NotifySend), "--app-name=BurgerShop", "--", title, text }, arguments[4..]);
        }

        // Both reminders fire at the same time, yet need units of their own, as two timers cannot
        // share a unit name.
        Assert.NotEqual(calls[0].ArgumentList[3], calls[1].ArgumentList[3]);
    }

    [Theory]
    [InlineData("notify-send missing", true, false, "ok")]
    [InlineData("systemd-run missing", false, true, "ok")]
    [InlineData("call fails", true, true, "fails")]
    [InlineData("call throws", true, true, "throws")]
    [InlineData("no service at all", false, false, "none")]
    public void WithoutAWorkingServiceOneLineIsLoggedAndEveryReminderIsStillRecorded(string why, bool haveSystemdRun, bool haveNotifySend, string outcome)
    {
        var tools = new List<string>();
        if (haveSystemdRun)
        {
            tools.Add(SystemdReminders.SystemdRun);
        }

        if (haveNotifySend)
        {
            tools.Add(SystemdReminders.NotifySend);
        }

        Func<ProcessStartInfo, bool> run = psi =>
        {
            started.Enqueue(psi);
            // Throwing stands for a starter that cannot run at all; it has to end like a plain
            // false, not reach the caller of Schedule.
            return outcome == "throws" ? throw new InvalidOperationException(why) : outcome == "ok";
        };
        var notifications = outcome == "none"
            ? new DesktopNotifications(new ReminderBook(folder.Path), log, service: null, () => Now)
            : Notifications(FakeBin(tools.ToArray()), run);

        notifications.Schedule("Zelmora", "Orders waiting", "channel_id", Now.AddHours(5));
        // Waiting after each reminder makes the first failure complete before the second begins,
        // so the single log line is not a matter of timing.
        Assert.True(notifications.WaitForDeliveries(Patience));
        notifications.Schedule("Zelmora", "Open your place", "channel_id", Now.AddHours(7));
        Assert.True(notifications.WaitForDeliveries(Patience));

        Assert.Equal(new[] { DesktopNotifications.NoServiceMessage }, log.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal(new[] { "Orders waiting", "Open your place" }, new ReminderBook(folder.Path).ReadAll().Select(e => e.Text));
        // With both tools present the starter is asked for each reminder, even after the first
        // call failed. With one missing it is not called.
        Assert.Equal(haveSystemdRun && haveNotifySend ? 2 : 0, started.Count);
    }

    [Fact]
    public void TurningRemindersOffTakesBackTheListAndTheTimersAndIsKeptForTheNextStart()
    {
        string config = folder.File("config");
        string bin = FakeBin(SystemdReminders.SystemdRun, SystemdReminders.NotifySend, SystemdReminders.Systemctl);
        var notifications = new DesktopNotifications(new ReminderBook(folder.Path), log, new SystemdReminders(bin, psi =>
        {
            started.Enqueue(psi);
            return true;
        }), () => Now, config);
        // The config folder holds no switch file yet, and reminders are on by default.
        Assert.True(notifications.Enabled);
        notifications.Schedule("BurgerShop", "Orders waiting", "channel_id", Now.AddHours(5));
        Assert.True(notifications.WaitForDeliveries(Patience));

        notifications.Enabled = false;
        // The book is emptied before the setter returns, but the timers are stopped in the
        // background, so the queue is read only after the wait.
        Assert.Empty(new ReminderBook(folder.Path).ReadAll());
        Assert.True(notifications.WaitForDeliveries(Patience));
        var stop = started.Last();
        Assert.Equal(Path.Combine(bin, SystemdReminders.Systemctl), stop.FileName);
        Assert.Equal(new[] { "--user", "stop", "burgershop-reminder-*.timer", "burgershop-reminder-*.service" }, stop.ArgumentList);
        // The pattern stops exactly the units the reminders were made as.
        Assert.StartsWith("--unit=burgershop-reminder-", started.First().ArgumentList[3], StringComparison.Ordinal);

        // Off, nothing is scheduled; and the next start finds it off.
        notifications.Schedule("BurgerShop", "Open your place", "channel_id", Now.AddHours(7));
        Assert.True(notifications.WaitForDeliveries(Patience));
        Assert.Empty(new ReminderBook(folder.Path).ReadAll());
        // One systemd-run call from before and one systemctl call; the reminder scheduled while
        // off added none.
        Assert.Equal(2, started.Count);
        // A second object on the same config folder plays the next start of the game and must find
        // the saved choice.
        Assert.False(new DesktopNotifications(new ReminderBook(folder.Path), log, service: null, () => Now, config).Enabled);

        notifications.Enabled = true;
        Assert.True(new DesktopNotifications(new ReminderBook(folder.Path), log, service: null, () => Now, config).Enabled);
        Assert.Equal(string.Empty, log.ToString());
    }

    /// <summary>
    /// The match is exact apart from the line break: capitals, repeats or an empty file leave
    /// reminders on, so a damaged file does not silence them.
    /// </summary>
    [Theory]
    [InlineData("off\n", false)]
    [InlineData("on\n", true)]
    [InlineData("", true)]
    [InlineData("OFF", true)]
    [InlineData("offoffoffoff", true)]
    public void TheSwitchFileReadsOffOnlyWhenItSaysOff(string contents, bool on)
    {
        File.WriteAllText(folder.File(ReminderSwitch.FileName), contents);
        Assert.Equal(on, ReminderSwitch.Load(folder.Path));
    }

    [Fact]
    public void ScheduleReturnsWithTheReminderOnDiskWhileTheServiceIsStillBusy()
    {
        using var release = new ManualResetEventSlim();
        // The starter blocks until the event is set, like a service that is slow to answer.
        var notifications = Notifications(FakeBin(SystemdReminders.SystemdRun, SystemdReminders.NotifySend), psi => release.Wait(Patience));

        notifications.Schedule("Zelmora", "Orders waiting", "channel_id", Now.AddHours(5));

        // Read while the starter is still held up: the entry reached the disk without waiting for
        // the service.
        Assert.Single(new ReminderBook(folder.Path).ReadAll());
        // False means the delivery is still open after 50 ms, which shows that Schedule returned
        // ahead of it.
        Assert.False(notifications.WaitForDeliveries(TimeSpan.FromMilliseconds(50)));
        release.Set();
        Assert.True(notifications.WaitForDeliveries(Patience));
        Assert.Equal(string.Empty, log.ToString());
    }

    /// <summary>
    /// The seq row prints well over 2 MB, more than a pipe holds, so the command ends only if its
    /// output is read while it runs. The sleep row outlasts its 2 s limit, and the unknown tool
    /// must give false instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("true", "", true, 20)]
    [InlineData("false", "", false, 20)]
    [InlineData("seq", "1 400000", true, 20)]
    [InlineData("sleep", "30", false, 2)]
    [InlineData("no-such-tool-here", "", false, 20)]
    public void ACommandCountsAsDeliveredOnlyIfItEndsWellWithinTheTimeout(string tool, string arguments, bool expected, int timeoutSeconds)
    {
        // The commands are Linux tools; on other systems the test returns here and counts as
        // passed.
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        var command = new ProcessStartInfo(tool) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string argument in arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            command.ArgumentList.Add(argument);
        }

        var clock = Stopwatch.StartNew();
        // Generous limits: a loaded machine may be slow to print, and only a hung command may be cut short.
        bool delivered = SystemdReminders.RunCommand(command, TimeSpan.FromSeconds(timeoutSeconds));

        Assert.Equal(expected, delivered);
        // For the sleep row the bound is 2 + 10 = 12 s, well under its 30 s, so waiting for the
        // command to end by itself would fail.
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(timeoutSeconds + 10), $"took {clock.Elapsed}");
    }

    [Fact]
    public void TheDesktopNeedsNoPermissionAndRemembersChannelsByExactId()
    {
        var notifications = new DesktopNotifications(new ReminderBook(folder.Path), log, service: null, () => Now);

        notifications.RequestPermission("android.permission.POST_NOTIFICATIONS");
        notifications.RegisterChannel("channel_id", "Default Channel", "Generic notifications", 3);
        notifications.RegisterChannel("channel_id", "Default Channel", "Generic notifications", 3);
        // Differs from the first channel only in case and must stay separate, while the repeated
        // registration adds nothing: two channels in all.
        notifications.RegisterChannel("CHANNEL_ID", "Other", "Other", 4);

        Assert.True(notifications.HasPermission("android.permission.POST_NOTIFICATIONS"));
        Assert.Equal(new ReminderChannel("channel_id", "Default Channel", "Generic notifications", 3), notifications.Channels["channel_id"]);
        Assert.Equal(2, notifications.Channels.Count);
    }

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Wires the book, the log and the fixed clock to a service that looks for its tools in
    /// searchPath only and starts them through run. No config folder is passed.
    /// </summary>
    private DesktopNotifications Notifications(string searchPath, Func<ProcessStartInfo, bool> run) =>
        new(new ReminderBook(folder.Path), log, new SystemdReminders(searchPath, run), () => Now);

    /// <summary>A folder holding executable stand-ins for the named tools, to serve as the whole PATH.</summary>
    private string FakeBin(params string[] tools)
    {
        string bin = folder.File("bin");
        Directory.CreateDirectory(bin);
        foreach (string tool in tools)
        {
            string file = Path.Combine(bin, tool);
            // An empty file will do, as the starters given by the tests never run it; it only has
            // to exist and be executable to be found.
            File.WriteAllText(file, string.Empty);
            if (!OperatingSystem.IsWindows())
            {
                File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            }
        }

        return bin;
    }
}
