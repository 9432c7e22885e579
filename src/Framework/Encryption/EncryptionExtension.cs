using System.Text;

namespace MZ.Encryption;

/// <summary>
/// Symmetric XOR scrambling over UTF-16 code units: applying it twice with the same key gives the input back,
/// and the output has the input's length.
/// </summary>
public static class EncryptionExtension
{
    /// <summary>Scrambles with <see cref="ScrambleSettings.DefaultKey"/>.</summary>
    public static string EncryptDecrypt(StringBuilder builder, string input) =>
        EncryptDecrypt(builder, input, ScrambleSettings.DefaultKey);

    /// <summary>Clears <paramref name="builder"/>, fills it with the scrambled text and returns that text.</summary>
    public static string EncryptDecrypt(StringBuilder builder, string input, string key)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        builder.Clear();
        builder.EnsureCapacity(input.Length);
        for (var i = 0; i < input.Length; i++)
        {
            builder.Append((char)(input[i] ^ key[i % key.Length]));
        }

        return builder.ToString();
    }
}
