namespace BurgerShop.Platform.Desktop;

/// <summary>
/// Reminders on a desktop. Every reminder is written to the <see cref="ReminderBook"/> first, so it can always be
/// listed; where the desktop has a notification service it is handed over too, off the game's thread, because
/// starting a process may take a while and the start scene must not stall for it.
/// </summary>
public sealed class DesktopNotifications : INotifications
{
    public const string NoServiceMessage = "reminders: no desktop notification service; reminders are only listed with --reminders";

    private readonly TextWriter log;
    private readonly SystemdReminders? service;
    private readonly Func<DateTime> clock;
    private readonly Dictionary<string, ReminderChannel> channels = new(StringComparer.Ordinal);
    private readonly List<Task> deliveries = new();
    private readonly object gate = new();
    private readonly string? switchFolder;
    private bool toldNoService;
    private bool enabled;

    /// <param name="stateFolder">Where the list of scheduled reminders is kept.</param>
    /// <param name="deliver">False keeps reminders in the book only, as on a desktop without a notification service.</param>
    /// <param name="configFolder">Where the player's reminders switch is kept; none keeps it in memory, on.</param>
    public DesktopNotifications(string stateFolder, TextWriter log, bool deliver = true, string? configFolder = null)
        : this(new ReminderBook(stateFolder, log), log, deliver ? SystemdReminders.ForThisMachine() : null, () => DateTime.Now, configFolder)
    {
    }

    /// <param name="service">The desktop's notification service, or null where there is none.</param>
    /// <param name="clock">The local time now; reminders are handed over as a delay from it.</param>
    public DesktopNotifications(ReminderBook book, TextWriter log, SystemdReminders? service, Func<DateTime> clock, string? configFolder = null)
    {
        Book = book;
        this.log = log;
        this.service = service;
        this.clock = clock;
        switchFolder = configFolder;
        enabled = configFolder is null || ReminderSwitch.Load(configFolder);
    }

    /// <summary>Saved the moment it changes; turning it off empties the list and stops the desktop's timers.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (value == enabled)
            {
                return;
            }

            enabled = value;
            if (switchFolder is not null)
            {
                ReminderSwitch.Save(switchFolder, value);
            }

            if (!value)
            {
                TakeBackAll();
            }
        }
    }

    public ReminderBook Book { get; }

    public IReadOnlyDictionary<string, ReminderChannel> Channels => channels;

    /// <summary>A desktop asks nobody before showing a notification.</summary>
    public bool HasPermission(string permission) => true;

    public void RequestPermission(string permission)
    {
    }

    public void RegisterChannel(string id, string name, string description, int importance) =>
        channels[id] = new ReminderChannel(id, name, description, importance);

    public void Schedule(string title, string text, string channel, DateTime fireTime)
    {
        ArgumentNullException.ThrowIfNull(title);
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(channel);
        if (!enabled)
        {
            return;
        }

        DateTime now = clock();
        try
        {
            Book.Append(new ReminderEntry(now, fireTime, channel, title, text));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A reminder that cannot be listed may still be shown; the start scene goes on either way.
            Log($"reminders: could not record a reminder in {Book.FilePath}: {e.Message}");
        }

        if (service is null || !service.IsAvailable)
        {
            TellNoService();
            return;
        }

        var command = service.Command(title, text, fireTime, now);
        var delivery = Task.Run(() =>
        {
            bool delivered;
            try
            {
                delivered = service.Run(command);
            }
            catch (Exception)
            {
                // Nobody awaits this task; whatever went wrong, the reminder simply was not handed over.
                delivered = false;
            }

            if (!delivered)
            {
                TellNoService();
            }
        });
        lock (gate)
        {
            deliveries.RemoveAll(d => d.IsCompleted);
            deliveries.Add(delivery);
        }
    }

    private void TakeBackAll()
    {
        try
        {
            Book.Clear();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log($"reminders: could not empty {Book.FilePath}: {e.Message}");
        }

        // Where reminders were never handed to the desktop there is nothing of them to stop there.
        if (service is null || !service.IsAvailable || service.CancelCommand() is not { } command)
        {
            return;
        }

        lock (gate)
        {
            // A timer still being set up would outlive a stop that ran before it, so the stop waits for them.
            var pending = deliveries.ToArray();
            var cancel = Task.Run(() =>
            {
                Task.WaitAll(pending, SystemdReminders.Timeout);
                try
                {
                    if (!service.Run(command))
                    {
                        Log("reminders: systemctl could not stop the reminders' timers");
                    }
                }
                catch (Exception)
                {
                    Log("reminders: systemctl could not stop the reminders' timers");
                }
            });
            deliveries.RemoveAll(d => d.IsCompleted);
            deliveries.Add(cancel);
        }
    }

    /// <summary>Waits for reminders still being handed over, e.g. before the game exits; false if some are still going.</summary>
    public bool WaitForDeliveries(TimeSpan timeout)
    {
        Task[] running;
        lock (gate)
        {
            running = deliveries.ToArray();
        }

        return Task.WaitAll(running, timeout);
    }

    private void TellNoService()
    {
        lock (gate)
        {
            if (toldNoService)
            {
                return;
            }

            toldNoService = true;
        }

        Log(NoServiceMessage);
    }

    // Deliveries report from the thread pool, so writes to the log are serialised here.
    private void Log(string line)
    {
        lock (log)
        {
            log.WriteLine(line);
        }
    }
}
