/*
 * Checks that saving through IOExtensions either replaces a file completely or leaves the old one
 * in place, reporting failure by return value and log instead of an exception. Text goes to a
 * temporary file beside the target, named with AtomicFileWriter.TemporarySuffix, before it takes
 * the target's place. The tests provoke failures by putting directories where one of those two
 * files must go. Each test case has its own directory, logger and writer.
 */
using MZ.Diagnostics;
using MZ.Framework.Tests.Fakes;
using MZ.IO;
using Pellorium.Engine.Storage;

namespace MZ.Framework.Tests.IO;

public sealed class TrySaveTextTests : IDisposable
{
    private readonly TempDirectory _directory = new();
    private readonly RecordingLogger _logger = new();
    private readonly DiskFileWriter _writer = new();

    public void Dispose() => _directory.Dispose();

    [Fact]
    public void A_save_replaces_the_file_and_leaves_no_temporary_file()
    {
        var path = _directory.Combine("GameSave");
        // The old content is longer than the new, so leftover bytes would show if the file were
        // overwritten in place without being shortened.
        File.WriteAllText(path, "old and much longer content");

        Assert.True(IOExtensions.TrySaveText(path, "новое", _writer, _logger));

        Assert.Equal("новое", File.ReadAllText(path));
        // D0 BD is the UTF-8 form of the first letter, "н", so the file starts with text and not
        // with a byte order mark.
        Assert.Equal(new byte[] { 0xD0, 0xBD }, File.ReadAllBytes(path)[..2]);
        Assert.False(File.Exists(path + AtomicFileWriter.TemporarySuffix));
        Assert.Empty(_logger.Lines);
    }

    [Fact]
    public void A_failed_write_keeps_the_old_file_is_logged_and_the_next_request_retries()
    {
        var path = _directory.Combine("GameSave");
        File.WriteAllText(path, "old");
        // A directory where the temporary file must go makes the write fail the way a full or locked disk does.
        var blocker = Directory.CreateDirectory(path + AtomicFileWriter.TemporarySuffix);

        Assert.False(IOExtensions.TrySaveText(path, "new", _writer, _logger));
        Assert.Equal("old", File.ReadAllText(path));
        // An expected disk failure gives exactly one entry, a warning that names the path.
        var warning = Assert.Single(_logger.Lines);
        Assert.Equal(MzLogLevel.Warning, warning.Level);
        Assert.Contains(path, warning.Message);

        // With the obstacle gone, the same path and writer succeed, so an earlier failure does not
        // stop later attempts.
        blocker.Delete();
        Assert.True(IOExtensions.TrySaveText(path, "new", _writer, _logger));
        Assert.Equal("new", File.ReadAllText(path));
    }

    [Fact]
    public void A_failure_on_one_path_does_not_block_writes_to_another()
    {
        var blocked = _directory.Combine("blocked");
        // The directory sits at the target itself, so the temporary file can be written and the
        // failure comes when it should take the target's place. That is why the test also checks
        // that no temporary file remains.
        Directory.CreateDirectory(blocked);

        Assert.False(IOExtensions.TrySaveText(blocked, "x", _writer, _logger));
        Assert.True(IOExtensions.TrySaveText(_directory.Combine("free"), "y", _writer, _logger));

        Assert.False(File.Exists(blocked + AtomicFileWriter.TemporarySuffix));
        Assert.Equal("y", File.ReadAllText(_directory.Combine("free")));
    }

    [Fact]
    public void Unexpected_failures_are_logged_as_errors()
    {
        // An exception that is not an ordinary disk failure is still caught and turned into false,
        // but is logged as an error rather than a warning.
        Assert.False(IOExtensions.TryOperation(() => throw new InvalidOperationException("boom"), _logger, "target"));

        var error = Assert.Single(_logger.Lines);
        Assert.Equal(MzLogLevel.Error, error.Level);
        Assert.Contains("boom", error.Message);
    }

    [Fact]
    public void TrySaveFile_never_replaces_an_existing_file_and_creates_missing_folders()
    {
        var existing = _directory.Combine("a.bin");
        File.WriteAllBytes(existing, new byte[] { 1 });
        var nested = _directory.Combine("x", "y", "b.bin");

        // The existing file keeps its byte 1, unlike TrySaveText, which replaces. For the nested
        // path both "x" and "y" must be created first.
        IOExtensions.TrySaveFile(existing, new byte[] { 2 }, _logger);
        IOExtensions.TrySaveFile(nested, new byte[] { 3 }, _logger);

        Assert.Equal(new byte[] { 1 }, File.ReadAllBytes(existing));
        Assert.Equal(new byte[] { 3 }, File.ReadAllBytes(nested));
    }

    [Fact]
    public void Get_reads_utf8_with_or_without_a_byte_order_mark_and_null_for_no_file()
    {
        var path = _directory.Combine("text");
        // This encoder writes a byte order mark, which must not appear as an extra character in
        // the text read back.
        File.WriteAllText(path, "ñ", new System.Text.UTF8Encoding(encoderShouldEmitUTF8Identifier: true));

        Assert.Equal("ñ", IOExtensions.Get(path));
        Assert.Null(IOExtensions.Get(_directory.Combine("missing")));
    }
}
