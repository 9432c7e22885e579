using System.Text;
using MZ.Diagnostics;
using Pellorium.IO;

namespace MZ.IO;

/// <summary>
/// File helpers. The guarded writes never throw: a failure is logged and reported as false, and the next call
/// tries again, so one transient failure (a full disk, a locked file) does not stop every later save.
/// </summary>
public static partial class IOExtensions
{
    public const string Tag = "[IO]";

    /// <summary>The largest file of the player's own that is read (a save, the services' settings).</summary>
    public const long MaxReadBytes = 16L * 1024 * 1024;

    /// <summary>The whole UTF-8 text of the file, or null when it does not exist. A byte-order mark is accepted.</summary>
    /// <exception cref="IOException">It is over <see cref="MaxReadBytes"/>, not a regular file, or unreadable.</exception>
    public static string? Get(string fileName) => File.Exists(fileName) ? ReadText(fileName) : null;

    /// <summary>The whole text of a regular file of at most <paramref name="maxBytes"/>.</summary>
    /// <exception cref="IOException">It is missing, over the limit, not a regular file, or unreadable.</exception>
    public static string ReadText(string fileName, long maxBytes = MaxReadBytes) => BoundedFile.ReadAllText(fileName, maxBytes, Encoding.UTF8);

    /// <summary>Replaces the file's text through <paramref name="writer"/>, so a crash or a failed write leaves either
    /// the old file or the new one, never half of one.</summary>
    public static bool TrySaveText(string filePath, string text, IAtomicFileWriter writer, IMzLogger logger) =>
        TryOperation(() => writer.Write(filePath, text), logger, filePath);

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
}
