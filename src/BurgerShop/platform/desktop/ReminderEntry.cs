namespace BurgerShop.Platform.Desktop;

/// <summary>One reminder as the game asked for it: when it was asked, when it should fire (both local), and what it says.</summary>
public sealed record ReminderEntry(DateTime ScheduledAt, DateTime FireTime, string Channel, string Title, string Text);
