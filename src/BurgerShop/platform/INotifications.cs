namespace BurgerShop.Platform;

/// <summary>Local reminder notifications: permission, channels, and reminders scheduled for a local time.</summary>
public interface INotifications
{
    bool HasPermission(string permission);

    void RequestPermission(string permission);

    void RegisterChannel(string id, string name, string description, int importance);

    void Schedule(string title, string text, string channel, DateTime fireTime);
}
