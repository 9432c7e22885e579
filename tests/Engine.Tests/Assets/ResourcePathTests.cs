/*
 * Checks which resource paths ResourcePath.Validate refuses and which it lets through. A refusal
 * is an ArgumentException that quotes the path.
 */
using Pellorium.Engine.Assets;

namespace Pellorium.Engine.Tests.Assets;

public sealed class ResourcePathTests
{
    [Theory]
    [InlineData("")]
    [InlineData("/etc/passwd")]
    [InlineData("../secrets")]
    [InlineData("Sprites/../../outside")]
    [InlineData("Sprites/./Office")]
    [InlineData("Sprites\\Office")]
    [InlineData("Sprites//Office")]
    [InlineData("Sprites/Office/")]
    [InlineData("C:/Windows")]
    [InlineData("Sprites/Off\0ice")]
    public void Refused_paths_throw_naming_the_path(string path)
    {
        var exception = Assert.Throws<ArgumentException>(() => ResourcePath.Validate(path));

        Assert.Contains($"'{path}'", exception.Message);
    }

    /// <summary>
    /// Dots are refused only as a whole "." or ".." segment, so names that merely start with or
    /// contain them pass.
    /// </summary>
    [Theory]
    [InlineData("Sprites/Screens/Teachers/Office")]
    [InlineData("Sprites/Rewards/.reward1")]
    [InlineData("Fonts/a_oldtyper SDF")]
    [InlineData("Json/CorvaneGameData")]
    [InlineData("..hidden/file..name")]
    public void Ordinary_paths_are_accepted(string path)
    {
        // Needs no assertion, since an exception fails the test.
        ResourcePath.Validate(path);
    }
}
