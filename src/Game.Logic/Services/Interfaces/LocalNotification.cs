namespace MZ.Corvane.Logic.Services.Interfaces;

/// <summary>One local notification.</summary>
public sealed class LocalNotification
{
    public string Title { get; set; } = string.Empty;

    public string Body { get; set; } = string.Empty;

    /// <summary>Local delivery time with its offset; null delivers at once.</summary>
    public DateTimeOffset? DeliveryTime { get; set; }

    public string? SmallIcon { get; set; }

    public string ChannelId { get; set; } = string.Empty;
}
