namespace MZ.Corvane.Logic.Services.Notifications;

/// <summary>The reminder's channel, texts and timing.</summary>
public static class NotificationConstants
{
    public const string ChannelId = "PelloryChannel";
    public const string ChannelName = "Default Game Channel";
    public const string ChannelDescription = "Generic notifications";
    public const int DeliveryHour = 19;
    public const int TextCount = 3;

    /// <summary>How many frames to wait for the manager or the permission before giving up (a minute at 60 fps).</summary>
    public const int MaxWaitFrames = 3600;

    public const int FramesAfterPermission = 5;

    public static readonly string[] TitleKeys = ["notification.title.1", "notification.title.2", "notification.title.3"];

    public static readonly string[] TextKeys = ["notification.text.1", "notification.text.2", "notification.text.3"];
}
