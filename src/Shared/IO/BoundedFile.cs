using System.Runtime.InteropServices;
using System.Text;

namespace Pellorium.IO;

/// <summary>
/// Reads a file that anyone may have replaced (content, saves, settings, scripts) with a size limit, and only when it
/// is a regular file: a pipe would block the open forever and a device would never end. Compiled into each assembly
/// that reads such files, so all of them share one rule.
/// </summary>
internal static class BoundedFile
{
    private const int FileTypeMask = 0xF000;
    private const int RegularFile = 0x8000;
    private const int CurrentDirectory = -100;
    private const uint TypeField = 1;
    private const int StatxSize = 256;
    private const int ModeOffset = 28;
    private const int NoSuchFile = 2;

    /// <summary>The whole file, at most <paramref name="maxBytes"/> long.</summary>
    /// <exception cref="IOException">The file is missing, not a regular file, over the limit or unreadable.</exception>
    public static byte[] ReadAllBytes(string path, long maxBytes)
    {
        EnsureRegular(path);
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1, FileOptions.SequentialScan);
        if (stream.Length > maxBytes)
        {
            throw TooLarge(path, maxBytes);
        }

        // The length may be stale (a growing file), so the read itself also stops at the limit.
        using var buffer = new MemoryStream((int)stream.Length);
        var chunk = new byte[81920];
        int read;
        while ((read = stream.Read(chunk, 0, chunk.Length)) > 0)
        {
            if (buffer.Length + read > maxBytes)
            {
                throw TooLarge(path, maxBytes);
            }

            buffer.Write(chunk, 0, read);
        }

        return buffer.ToArray();
    }

    /// <summary>The file as text (UTF-8 unless a byte-order mark says otherwise), at most <paramref name="maxBytes"/>
    /// bytes long.</summary>
    public static string ReadAllText(string path, long maxBytes) => Decode(ReadAllBytes(path, maxBytes), Encoding.UTF8);

    /// <summary>As <see cref="ReadAllText(string, long)"/>, decoding with <paramref name="encoding"/> (which may throw
    /// on invalid bytes) unless a byte-order mark names another.</summary>
    public static string ReadAllText(string path, long maxBytes, Encoding encoding) => Decode(ReadAllBytes(path, maxBytes), encoding);

    /// <summary>Throws unless <paramref name="path"/> names a regular file (symbolic links are followed).</summary>
    /// <exception cref="IOException">It is missing or is a directory, pipe, socket or device.</exception>
    public static void EnsureRegular(string path)
    {
        if (!OperatingSystem.IsLinux())
        {
            if (!File.Exists(path))
            {
                throw new FileNotFoundException($"'{path}' does not exist", path);
            }

            return;
        }

        var status = new byte[StatxSize];
        int result;
        try
        {
            result = Statx(CurrentDirectory, path, 0, TypeField, status);
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
            // An old C library without statx: the open that follows still refuses directories.
            return;
        }

        if (result != 0)
        {
            var error = Marshal.GetLastPInvokeError();
            throw error == NoSuchFile
                ? new FileNotFoundException($"'{path}' does not exist", path)
                : new IOException($"'{path}' cannot be examined (error {error})");
        }

        var mode = BitConverter.ToUInt16(status, ModeOffset);
        if ((mode & FileTypeMask) != RegularFile)
        {
            throw new IOException($"'{path}' is not a regular file");
        }
    }

    private static string Decode(byte[] bytes, Encoding encoding)
    {
        using var reader = new StreamReader(new MemoryStream(bytes), encoding, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    private static IOException TooLarge(string path, long maxBytes) =>
        new($"'{path}' is larger than the limit of {maxBytes / 1024} KiB for its kind");

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int Statx(
        int directory, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, [Out] byte[] buffer);
}
