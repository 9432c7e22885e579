/*
 * Gives the options kind a class with settable properties.
 */
namespace MZ.Framework.Tests.Entities;

public sealed class TestOptions : ITestOptions
{
    public string Id { get; set; } = string.Empty;

    public int Level { get; set; }
}
