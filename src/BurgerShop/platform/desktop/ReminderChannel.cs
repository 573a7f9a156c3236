namespace BurgerShop.Platform.Desktop;

/// <summary>A notification channel as the game registered it; the desktop has no use for it beyond remembering it.</summary>
public sealed record ReminderChannel(string Id, string Name, string Description, int Importance);
