namespace BurgerShop.Platform.Desktop;

/// <summary>Reminders that are only written to the log; stands in where no notification service is wired.</summary>
public sealed class LoggingNotifications : INotifications
{
    private readonly TextWriter log;

    public LoggingNotifications(TextWriter log) => this.log = log;

    public bool HasPermission(string permission) => true;

    public void RequestPermission(string permission)
    {
    }

    public void RegisterChannel(string id, string name, string description, int importance)
    {
    }

    public void Schedule(string title, string text, string channel, DateTime fireTime) =>
        log.WriteLine($"reminder at {fireTime:yyyy-MM-dd HH:mm}: {title} - {text}");
}
