namespace BurgerShop.Platform;

/// <summary>Notifications for a run that schedules none: nothing is granted and nothing is kept.</summary>
public sealed class NoNotifications : INotifications
{
    public bool HasPermission(string permission) => false;

    public void RequestPermission(string permission)
    {
    }

    public void RegisterChannel(string id, string name, string description, int importance)
    {
    }

    public void Schedule(string title, string text, string channel, DateTime fireTime)
    {
    }
}
