using System.Text;
using MZ.Diagnostics;

namespace MZ.IO;

/// <summary>
/// File helpers. The guarded writes never throw: a failure is logged and reported as false, and the next call
/// tries again, so one transient failure (a full disk, a locked file) does not stop every later save.
/// </summary>
public static partial class IOExtensions
{
    public const string Tag = "[IO]";
    public const string TemporarySuffix = ".tmp";

    private static readonly UTF8Encoding Utf8NoBom = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>The whole UTF-8 text of the file, or null when it does not exist. A byte-order mark is accepted.</summary>
    public static string? Get(string fileName) => File.Exists(fileName) ? File.ReadAllText(fileName, Encoding.UTF8) : null;

    /// <summary>
    /// Writes the text to "{filePath}.tmp", flushes it to disk and renames it over the file, so a crash or a failed
    /// write leaves either the old file or the new one, never half of one.
    /// </summary>
    public static bool TrySaveText(string filePath, string text, IMzLogger logger) =>
        TryOperation(() => WriteAtomically(filePath, text), logger, filePath);

    /// <summary>Writes the bytes unless a file already exists at <paramref name="key"/>.</summary>
    public static void TrySaveFile(string key, byte[] bytes, IMzLogger logger) =>
        TryOperation(
            () =>
            {
                if (File.Exists(key))
                {
                    return;
                }

                var directory = Path.GetDirectoryName(key);
                if (!string.IsNullOrEmpty(directory))
                {
                    Directory.CreateDirectory(directory);
                }

                File.WriteAllBytes(key, bytes);
            },
            logger,
            key);

    public static void TryWriteToStream(Stream stream, byte[] bytes, byte[] separatorBytes, IMzLogger logger) =>
        TryOperation(
            () =>
            {
                stream.Write(bytes);
                stream.Write(separatorBytes);
                stream.Flush();
            },
            logger,
            "stream");

    /// <summary>Runs the action; true when it completed. Input/output, access and disposed-object failures are
    /// logged as warnings, any other failure as an error.</summary>
    public static bool TryOperation(Action action, IMzLogger logger, string target = "")
    {
        try
        {
            action();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            logger.Warning(Tag + " Unable to write '" + target + "': " + exception.Message, exception);
            return false;
        }
        catch (Exception exception)
        {
            logger.Error(Tag + " Unexpected failure writing '" + target + "': " + exception.Message, exception);
            return false;
        }
    }

    private static void WriteAtomically(string filePath, string text)
    {
        var temporary = filePath + TemporarySuffix;
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                var bytes = Utf8NoBom.GetBytes(text);
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, filePath, overwrite: true);
        }
        catch
        {
            TryDeleteTemporary(temporary);
            throw;
        }
    }

    private static void TryDeleteTemporary(string temporary)
    {
        try
        {
            if (File.Exists(temporary))
            {
                File.Delete(temporary);
            }
        }
        catch (IOException)
        {
            // The original failure is what the caller needs to hear about; a leftover temporary file is
            // overwritten by the next save.
        }
        catch (UnauthorizedAccessException)
        {
            // As above.
        }
    }
}
