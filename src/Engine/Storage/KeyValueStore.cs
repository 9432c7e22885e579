using System.Globalization;
using Pellorium.Engine.Diagnostics;

namespace Pellorium.Engine.Storage;

/// <summary>
/// A key-value store kept in <c>&lt;name&gt;.kv</c> in a directory. Opening reads the file; a file that does not
/// parse is moved aside as <c>&lt;name&gt;.kv.bad-&lt;UTC timestamp&gt;</c> with an error in the log, and the store
/// starts empty, so a damaged file is kept for inspection and never overwritten. <see cref="Save"/> replaces the file through the
/// <see cref="AtomicFileWriter"/>.
/// </summary>
public sealed class KeyValueStore : IKeyValueStore
{
    public const string Extension = ".kv";
    public const string TempSuffix = AtomicFileWriter.TemporarySuffix;

    private const string LogTag = "Storage";

    private readonly IStorageFileSystem _fileSystem;
    private readonly AtomicFileWriter _writer;
    private readonly TimeProvider _timeProvider;
    private readonly ILogger _logger;
    private readonly Dictionary<string, StoredValue> _entries;

    public KeyValueStore(string directory, string name, IStorageFileSystem fileSystem, TimeProvider timeProvider, ILogger logger)
    {
        ArgumentException.ThrowIfNullOrEmpty(directory);
        if (string.IsNullOrEmpty(name) || name.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0 || name is "." or "..")
        {
            throw new ArgumentException($"'{name}' is not a valid store name", nameof(name));
        }

        _fileSystem = fileSystem;
        _writer = new AtomicFileWriter(fileSystem);
        _timeProvider = timeProvider;
        _logger = logger;
        FilePath = Path.Combine(directory, name + Extension);
        _fileSystem.CreateDirectory(directory);
        _entries = Open();
    }

    /// <summary>The store's file.</summary>
    public string FilePath { get; }

    public string GetString(string key, string defaultValue = "") =>
        TryGet(key, StoredValueKind.String, out var value) ? value.Text : defaultValue;

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        _entries[CheckKey(key)] = StoredValue.OfString(value);
    }

    public int GetInt(string key, int defaultValue = 0) =>
        TryGet(key, StoredValueKind.Int, out var value) ? value.Int : defaultValue;

    public void SetInt(string key, int value) => _entries[CheckKey(key)] = StoredValue.OfInt(value);

    public float GetFloat(string key, float defaultValue = 0f) =>
        TryGet(key, StoredValueKind.Float, out var value) ? value.Float : defaultValue;

    public void SetFloat(string key, float value) => _entries[CheckKey(key)] = StoredValue.OfFloat(value);

    public bool HasKey(string key) => _entries.ContainsKey(CheckKey(key));

    public void DeleteKey(string key) => _entries.Remove(CheckKey(key));

    public void DeleteAll() => _entries.Clear();

    public void Save()
    {
        _writer.Write(FilePath, KeyValueFileFormat.Write(_entries));
    }

    private static string CheckKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return key;
    }

    private bool TryGet(string key, StoredValueKind kind, out StoredValue value) =>
        _entries.TryGetValue(CheckKey(key), out value) && value.Kind == kind;

    private Dictionary<string, StoredValue> Open()
    {
        // A temporary file left by a save that never reached its rename is ignored: the old file is the last
        // complete state, and the next save overwrites the leftover.
        if (!_fileSystem.FileExists(FilePath))
        {
            return new Dictionary<string, StoredValue>(StringComparer.Ordinal);
        }

        try
        {
            return KeyValueFileFormat.Read(_fileSystem.ReadAllText(FilePath));
        }
        catch (Exception exception) when (exception is FormatException or System.Text.DecoderFallbackException or (IOException and not FileNotFoundException))
        {
            var aside = MoveAside();
            _logger.Error(LogTag, $"Store file '{FilePath}' is damaged; kept as '{aside}', starting empty", exception);
            return new Dictionary<string, StoredValue>(StringComparer.Ordinal);
        }
    }

    private string MoveAside()
    {
        var stamp = _timeProvider.GetUtcNow().UtcDateTime.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var baseName = $"{FilePath}.bad-{stamp}";
        var target = baseName;
        for (var attempt = 1; _fileSystem.FileExists(target); attempt++)
        {
            target = $"{baseName}-{attempt}";
        }

        _fileSystem.Move(FilePath, target);
        return target;
    }
}
