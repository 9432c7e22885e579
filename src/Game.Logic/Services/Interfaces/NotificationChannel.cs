namespace MZ.Corvane.Logic.Services.Interfaces;

/// <summary>A notification channel, with the manager's default settings.</summary>
public sealed class NotificationChannel
{
    public string Id { get; set; } = string.Empty;

    public string Name { get; set; } = string.Empty;

    public string Description { get; set; } = string.Empty;
}
