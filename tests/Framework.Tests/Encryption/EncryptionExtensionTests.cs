/*
 * Tests the scrambling that combines each code unit with a repeating key by XOR, so that the same
 * call both hides and restores a text.
 */
using System.Text;
using MZ.Encryption;

namespace MZ.Framework.Tests.Encryption;

public sealed class EncryptionExtensionTests
{
    [Theory]
    [InlineData("")]
    [InlineData("[{\"$type\":\"A, B\",\"Id\":\"x\"}]")]
    [InlineData("Кириллица и ñ, \u0000 and 😀")]
    public void Scrambling_twice_gives_the_text_back_with_the_same_length(string text)
    {
        var builder = new StringBuilder();

        // Both calls share one builder, so the second result is right only if nothing of the first
        // is left in it.
        var scrambled = EncryptionExtension.EncryptDecrypt(builder, text);
        var restored = EncryptionExtension.EncryptDecrypt(builder, scrambled);

        Assert.Equal(text.Length, scrambled.Length);
        Assert.Equal(text, restored);
        Assert.True(text.Length == 0 || scrambled != text);
    }

    [Fact]
    public void Known_vector_with_a_short_key()
    {
        Assert.Equal("@@Cs", EncryptionExtension.EncryptDecrypt(new StringBuilder(), "ABBq", "\u0001\u0002"));
    }

    [Fact]
    public void A_25_unit_input_walks_the_20_unit_key_and_wraps()
    {
        // Zero code units expose the key itself: units 0..19 and then 0..4 again.
        var scrambled = EncryptionExtension.EncryptDecrypt(new StringBuilder(), new string('\0', 25));

        Assert.Equal("Pm7Qx2Lr9Tz4Wc8Nv3Kb" + "Pm7Qx", scrambled);
        Assert.Equal(ScrambleSettings.DefaultKey, new ScrambleSettings().Key);
        Assert.Matches("^[A-Za-z0-9]{20}$", ScrambleSettings.DefaultKey);
    }

    [Fact]
    public void An_empty_key_is_refused()
    {
        // An empty key has no unit to repeat, so the call throws instead of returning the text.
        Assert.Throws<ArgumentException>(() => EncryptionExtension.EncryptDecrypt(new StringBuilder(), "x", ""));
    }
}
