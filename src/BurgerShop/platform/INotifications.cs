namespace BurgerShop.Platform;

/// <summary>Local reminder notifications: permission, channels, and reminders scheduled for a local time.</summary>
public interface INotifications
{
    bool HasPermission(string permission);

    void RequestPermission(string permission);

    void RegisterChannel(string id, string name, string description, int importance);

    void Schedule(string title, string text, string channel, DateTime fireTime);

    /// <summary>
    /// Whether the player wants reminders (on unless turned off). Turning it off takes back at once every
    /// reminder scheduled so far; while it is off, nothing is scheduled.
    /// </summary>
    bool Enabled
    {
        get => true;
        set { }
    }
}
