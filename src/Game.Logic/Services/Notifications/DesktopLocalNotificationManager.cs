/*
 * Keeps one state object in memory and rewrites all of it to disk after each change. The
 * constructor loads it once, so an edit made to the file while the game runs is not seen and is
 * lost at the next write. Initialize must run before CreateNotification returns anything but null;
 * scheduling, cancelling and the permission request do not check for it.
 */
using MZ.Contexts;
using MZ.Corvane.Logic.Services.Interfaces;
using MZ.Diagnostics;
using MZ.IO;
using Newtonsoft.Json;

namespace MZ.Corvane.Logic.Services.Notifications;

/// <summary>
/// The desktop's local notifications: the channel, the permission decision (asked once) and the pending reminders
/// are kept in notifications.json in the data directory, written whole through a temporary file. Nothing pops up;
/// the file is what a tester or a script reads.
/// </summary>
internal sealed class DesktopLocalNotificationManager : ILocalNotificationManager
{
    public const string FileName = "notifications.json";

    private readonly string _path;
    private readonly DesktopNotificationOptions _options;
    private readonly IMzLogger _logger;
    private readonly NotificationStoreState _state;

    public DesktopLocalNotificationManager(IPersistentDataPathProvider dataPath, DesktopNotificationOptions options, IMzLogger logger)
    {
        _path = Path.Combine(dataPath.PersistentDataPath, FileName);
        _options = options;
        _logger = logger;
        _state = Read();
    }

    public bool Initialized { get; private set; }

    public IReadOnlyList<LocalNotification> Scheduled => _state.Scheduled;

    public Task Initialize(IReadOnlyList<NotificationChannel> channels)
    {
        foreach (var channel in channels)
        {
            // Channels from an earlier run are still in the loaded state, so one with the same id
            // is replaced instead of added twice.
            _state.Channels.RemoveAll(existing => existing.Id == channel.Id);
            _state.Channels.Add(channel);
        }

        Write();
        // Not stored in the file, so each run of the game must initialize again; it becomes true
        // even when the write only logged an error.
        Initialized = true;
        return Task.CompletedTask;
    }

    public LocalNotification? CreateNotification() => Initialized ? new LocalNotification() : null;

    public void ScheduleNotification(LocalNotification notification)
    {
        _state.Scheduled.Add(notification);
        Write();
    }

    public void CancelAllNotifications()
    {
        _state.Scheduled.Clear();
        Write();
    }

    public INotificationPermissionRequest RequestPermission()
    {
        // The stored decision wins from here on: once the file holds Allowed or Denied, a
        // different GrantPermission no longer has any effect.
        if (_state.Permission == NotificationPermissionStatus.NotRequested)
        {
            _state.Permission = _options.GrantPermission
                ? NotificationPermissionStatus.Allowed
                : NotificationPermissionStatus.Denied;
            Write();
        }

        return new FixedPermissionRequest(_state.Permission);
    }

    private NotificationStoreState Read()
    {
        if (!File.Exists(_path))
        {
            return new NotificationStoreState();
        }

        try
        {
            // An empty file or the bare text null deserializes to null, which also gives a fresh
            // state.
            return JsonConvert.DeserializeObject<NotificationStoreState>(IOExtensions.ReadText(_path)) ?? new NotificationStoreState();
        }
        catch (Exception exception) when (exception is JsonException or IOException)
        {
            _logger.Warning($"[Notification] {FileName} could not be read ({exception.Message}); starting with no reminders");
            return new NotificationStoreState();
        }
    }

    private void Write()
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
            var temporary = _path + ".tmp";
            File.WriteAllText(temporary, JsonConvert.SerializeObject(_state, Formatting.Indented));
            // The move comes last, so a failure while writing the temporary file leaves the
            // previous file whole.
            File.Move(temporary, _path, overwrite: true);
        }
        catch (IOException exception)
        {
            // The change stays in memory after a failed write, and the next successful one
            // includes it.
            _logger.Error($"[Notification] {FileName} could not be written", exception);
        }
    }
}
