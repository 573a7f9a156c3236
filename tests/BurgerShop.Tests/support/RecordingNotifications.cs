using BurgerShop.Platform;

namespace BurgerShop.Tests.Support;

/// <summary>Notifications that only remember what was asked of them.</summary>
public sealed class RecordingNotifications : INotifications
{
    public List<(string Title, string Text, string Channel, DateTime FireTime)> Scheduled { get; } = new();

    public List<(string Id, string Name, string Description, int Importance)> Channels { get; } = new();

    public List<string> PermissionRequests { get; } = new();

    /// <summary>
    /// Only a test changes this: asking for permission is recorded but does not grant it, so set it
    /// to false to play a player who has refused.
    /// </summary>
    public bool Granted { get; set; } = true;

    /// <summary>The player's switch; this service only remembers it, the desktop's also takes reminders back.</summary>
    public bool Enabled { get; set; } = true;

    public bool HasPermission(string permission) => Granted;

    public void RequestPermission(string permission) => PermissionRequests.Add(permission);

    public void RegisterChannel(string id, string name, string description, int importance) => Channels.Add((id, name, description, importance));

    public void Schedule(string title, string text, string channel, DateTime fireTime) => Scheduled.Add((title, text, channel, fireTime));
}
