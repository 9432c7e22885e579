/*
 * Checks that switching font family carries over a recognised style suffix after the dash. A style
 * word inside the name, as in Boldface, does not count, and a null current face gives the plain
 * new family.
 */
using Pellorium.Engine.Ui;

namespace Pellorium.Engine.Tests.Ui;

public sealed class FontFamilySwapTests
{
    [Theory]
    [InlineData("Fonts/Old-Bold", "Fonts/New-Bold")]
    [InlineData("Fonts/Old-Oblique", "Fonts/New-Oblique")]
    [InlineData("Fonts/Old-Italic", "Fonts/New-Italic")]
    [InlineData("Fonts/Old-BoldOblique", "Fonts/New-BoldOblique")]
    [InlineData("Fonts/Old-BoldItalic", "Fonts/New-BoldItalic")]
    [InlineData("Fonts/Old", "Fonts/New")]
    [InlineData("Fonts/Boldface", "Fonts/New")]
    [InlineData(null, "Fonts/New")]
    [InlineData("", "Fonts/New")]
    public void A_new_family_keeps_the_style_the_current_face_names(string? current, string expected) =>
        Assert.Equal(expected, FontLibrary.WithFamily(current, "Fonts/New"));
}
