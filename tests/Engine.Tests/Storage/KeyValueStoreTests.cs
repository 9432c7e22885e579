/*
 * Tests KeyValueStore against real files in a temporary folder: round trips, defaults, the moment
 * changes reach the disk, interrupted saves and damaged files. Each call of Open builds a new
 * store on the same folder and name, so a reopened store knows only what was saved. The stores of
 * one test share a file system that can be told to fail, a clock that stands still and a logger,
 * through which the tests check that damage is reported and that normal use is silent.
 */
using Microsoft.Extensions.Time.Testing;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Storage;

namespace Pellorium.Engine.Tests.Storage;

public sealed class KeyValueStoreTests : IDisposable
{
    private readonly TempDirectory _directory = new();
    /// <summary>
    /// The fixed UTC time makes the name of a set-aside file predictable: it ends in
    /// 20260304T050607Z.
    /// </summary>
    private readonly FakeTimeProvider _time = new(new DateTimeOffset(2026, 3, 4, 5, 6, 7, TimeSpan.Zero));
    private readonly MemoryLogger _logger = new();
    private readonly FailingFileSystem _fileSystem = new();

    public void Dispose() => _directory.Dispose();

    [Fact]
    public void Values_of_every_kind_survive_save_and_reopen()
    {
        var store = Open();
        // Each text is used both as a value and as a key. Tabs and line breaks separate fields and
        // entries in the file, and the last text looks like its closing line, so all of them have
        // to be escaped.
        string[] awkward = ["", "plain", "tab\there", "line\nbreak\r\n", @"back\slash\t", "кириллица ñ 🎲", "END\t0"];
        for (var i = 0; i < awkward.Length; i++)
        {
            store.SetString($"s{i}", awkward[i]);
            store.SetString(awkward[i], $"as key {i}");
        }

        store.SetInt("min", int.MinValue);
        store.SetInt("max", int.MaxValue);
        store.SetFloat("third", 1f / 3f);
        store.SetFloat("nan", float.NaN);
        store.SetFloat("tiny", float.Epsilon);
        store.Save();

        var reopened = Open();

        for (var i = 0; i < awkward.Length; i++)
        {
            Assert.Equal(awkward[i], reopened.GetString($"s{i}"));
            Assert.Equal($"as key {i}", reopened.GetString(awkward[i]));
        }

        Assert.Equal(int.MinValue, reopened.GetInt("min"));
        Assert.Equal(int.MaxValue, reopened.GetInt("max"));
        // The comparison has no tolerance: a float must come back as exactly the same number.
        Assert.Equal(1f / 3f, reopened.GetFloat("third"));
        Assert.True(float.IsNaN(reopened.GetFloat("nan")));
        Assert.Equal(float.Epsilon, reopened.GetFloat("tiny"));
        Assert.Empty(_logger.Entries);
    }

    [Fact]
    public void Values_read_as_another_kind_or_missing_give_the_default()
    {
        var store = Open();
        store.SetString("name", "12");
        store.SetInt("count", 3);

        // The text "12" could be parsed as a number, but the stored kind decides, so the default
        // comes back.
        Assert.Equal(7, store.GetInt("name", 7));
        Assert.Equal(-1f, store.GetFloat("count", -1f));
        Assert.Equal("none", store.GetString("count", "none"));
        Assert.Equal("none", store.GetString("missing", "none"));
        Assert.True(store.HasKey("count"));
    }

    [Fact]
    public void Deletes_and_unsaved_changes_are_not_on_disk_until_save()
    {
        var store = Open();
        store.SetInt("a", 1);
        store.SetInt("b", 2);
        store.Save();
        store.DeleteKey("a");
        store.SetInt("c", 3);

        // The second store reads the file as the first save left it, so neither the delete nor the
        // new key shows yet.
        Assert.True(Open().HasKey("a"));
        Assert.False(Open().HasKey("c"));

        store.Save();
        var reopened = Open();
        Assert.False(reopened.HasKey("a"));
        Assert.Equal(3, reopened.GetInt("c"));

        reopened.DeleteAll();
        reopened.Save();
        Assert.False(Open().HasKey("b"));
    }

    [Theory]
    [InlineData(nameof(IStorageFileSystem.WriteDurably))]
    [InlineData(nameof(IStorageFileSystem.Replace))]
    public void A_save_that_fails_before_the_rename_leaves_the_old_contents_readable(string failingStep)
    {
        var store = Open();
        store.SetString("progress", "old");
        store.Save();

        store.SetString("progress", "new");
        _fileSystem.FailOn = failingStep;
        Assert.Throws<IOException>(store.Save);
        // Lets the later steps work again, so the store below opens and saves as it would after a
        // restart.
        _fileSystem.FailOn = null;

        // The temporary file is still there because the fake file system deletes nothing while a
        // failure is set.
        Assert.True(File.Exists(store.FilePath + KeyValueStore.TempSuffix));
        var reopened = Open();
        Assert.Equal("old", reopened.GetString("progress"));
        // A leftover temporary file is not treated as damage, and the save that follows must
        // succeed in spite of it.
        Assert.Empty(_logger.Entries);

        reopened.SetString("progress", "newer");
        reopened.Save();
        Assert.Equal("newer", Open().GetString("progress"));
    }

    /// <summary>
    /// In order: plain text, a missing END line, a count of 2 for one entry, an unknown escape, an
    /// integer that is no number, a repeated key under a correct count, bytes that are not valid
    /// UTF-8, and an empty file. Unlike a missing file, an empty one counts as damaged.
    /// </summary>
    public static TheoryData<byte[]> DamagedFiles => new()
    {
        "not a store at all"u8.ToArray(),
        "PELLORIUM-KV 1\ns\tkey\tvalue\n"u8.ToArray(),
        "PELLORIUM-KV 1\ns\tkey\tvalue\nEND\t2\n"u8.ToArray(),
        "PELLORIUM-KV 1\ns\tkey\tbad\\q\nEND\t1\n"u8.ToArray(),
        "PELLORIUM-KV 1\ni\tkey\ttwelve\nEND\t1\n"u8.ToArray(),
        "PELLORIUM-KV 1\ns\tkey\ta\ns\tkey\tb\nEND\t2\n"u8.ToArray(),
        new byte[] { 0x50, 0x45, 0xFF, 0xFE, 0x0A },
        Array.Empty<byte>(),
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_is_moved_aside_logged_and_the_store_starts_empty(byte[] contents)
    {
        var path = _directory.Combine("prefs" + KeyValueStore.Extension);
        File.WriteAllBytes(path, contents);

        var store = Open();

        var aside = path + ".bad-20260304T050607Z";
        Assert.Equal(contents, File.ReadAllBytes(aside));
        // The file is moved and not copied, so the next save writes a new one under the usual
        // name.
        Assert.False(File.Exists(path));
        Assert.False(store.HasKey("key"));
        var error = Assert.Single(_logger.Entries);
        Assert.Equal(LogLevel.Error, error.Level);
        Assert.Contains(aside, error.Message);

        store.SetInt("fresh", 1);
        store.Save();
        Assert.Equal(1, Open().GetInt("fresh"));
        // The kept copy must survive later saves byte for byte, so that its contents can still be
        // examined.
        Assert.Equal(contents, File.ReadAllBytes(aside));
    }

    [Fact]
    public void A_pipe_in_place_of_the_file_is_set_aside_without_being_read()
    {
        var path = _directory.Combine("prefs" + KeyValueStore.Extension);
        // Needs the mkfifo program of a Unix-like system. Opening a pipe for reading waits until
        // something writes to it, so a store that tried to read this one would hang the test.
        using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", path))
        {
            mkfifo.WaitForExit();
        }

        var store = Open();

        Assert.False(store.HasKey("key"));
        Assert.Contains("not a regular file", Assert.Single(_logger.Entries).Exception?.Message);
        Assert.True(File.Exists(path + ".bad-20260304T050607Z"));
    }

    [Fact]
    public void A_second_damaged_file_in_the_same_second_does_not_replace_the_first_one_kept()
    {
        var path = _directory.Combine("prefs" + KeyValueStore.Extension);
        File.WriteAllText(path, "first");
        // The clock does not move between the two opens, so both files ask for the same name and
        // the second one gets "-1" added.
        Open();
        File.WriteAllText(path, "second");
        Open();

        Assert.Equal("first", File.ReadAllText(path + ".bad-20260304T050607Z"));
        Assert.Equal("second", File.ReadAllText(path + ".bad-20260304T050607Z-1"));
    }

    private KeyValueStore Open() => new(_directory.Path, "prefs", _fileSystem, _time, _logger);
}
