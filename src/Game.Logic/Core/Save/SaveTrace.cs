using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace MZ.Corvane.Logic.Core.Save;

/// <summary>
/// The save system's debug lines: the frame of each accepted save request, and after each write that reached the
/// disk, its frame, the frame of the request it answers and a digest of the document written. From the log alone one
/// can then tell which request the document on the disk answers, as the kill harness does.
/// </summary>
public static partial class SaveTrace
{
    public static string Requested(long frame) => string.Create(CultureInfo.InvariantCulture, $"[Save] Save requested at frame {frame}");

    public static string Written(long frame, long requestFrame, string document) => string.Create(
        CultureInfo.InvariantCulture, $"[Save] Player data written at frame {frame} for the request at frame {requestFrame}, document {Digest(document)}");

    /// <summary>The first 16 hexadecimal digits of the SHA-256 of the document's UTF-8 text.</summary>
    public static string Digest(string document) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(document)))[..16];

    /// <summary>The request frame of a <see cref="Requested"/> line anywhere in <paramref name="line"/>.</summary>
    public static bool TryParseRequested(string line, out long frame)
    {
        var match = RequestedPattern().Match(line);
        frame = match.Success ? long.Parse(match.Groups[1].ValueSpan, CultureInfo.InvariantCulture) : 0;
        return match.Success;
    }

    /// <summary>The parts of a <see cref="Written"/> line anywhere in <paramref name="line"/>.</summary>
    public static bool TryParseWritten(string line, out long frame, out long requestFrame, out string digest)
    {
        var match = WrittenPattern().Match(line);
        frame = match.Success ? long.Parse(match.Groups[1].ValueSpan, CultureInfo.InvariantCulture) : 0;
        requestFrame = match.Success ? long.Parse(match.Groups[2].ValueSpan, CultureInfo.InvariantCulture) : 0;
        digest = match.Success ? match.Groups[3].Value : string.Empty;
        return match.Success;
    }

    [GeneratedRegex(@"\[Save\] Save requested at frame (\d+)$")]
    private static partial Regex RequestedPattern();

    [GeneratedRegex(@"\[Save\] Player data written at frame (\d+) for the request at frame (\d+), document ([0-9a-f]{16})$")]
    private static partial Regex WrittenPattern();
}
