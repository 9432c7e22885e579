/*
 * Keeps written values in memory and copies them to Disk on Flush, so tests can tell a value that
 * was set from one that was saved. Restart starts a new store from Disk alone, which loses
 * whatever was not flushed.
 */
using MZ.Corvane.Logic.Core.Save;

namespace MZ.Corvane.Logic.Tests.Save;

/// <summary>A key-value store whose "disk" is a copy taken at each successful flush.</summary>
internal sealed class FakeKeyValueStorage : IKeyValueStorage
{
    private readonly Dictionary<string, string> _memory = new(StringComparer.Ordinal);

    public Dictionary<string, string> Disk { get; } = new(StringComparer.Ordinal);

    public int Flushes { get; private set; }

    public bool FailFlushes { get; set; }

    public bool HasKey(string key) => _memory.ContainsKey(key);

    public string? GetString(string key) => _memory.TryGetValue(key, out var value) ? value : null;

    public void SetString(string key, string value) => _memory[key] = value;

    public void Flush()
    {
        // Throws before anything changes, so Disk still holds the last good flush and Flushes does
        // not count the failed one.
        if (FailFlushes)
        {
            throw new IOException("disk full");
        }

        Flushes++;
        Disk.Clear();
        foreach (var pair in _memory)
        {
            Disk[pair.Key] = pair.Value;
        }
    }

    /// <summary>A new run of the game reads what reached the disk.</summary>
    public FakeKeyValueStorage Restart()
    {
        // The new store starts with a flush count of zero and with failing switched off.
        var next = new FakeKeyValueStorage();
        foreach (var pair in Disk)
        {
            next._memory[pair.Key] = pair.Value;
            next.Disk[pair.Key] = pair.Value;
        }

        return next;
    }
}
