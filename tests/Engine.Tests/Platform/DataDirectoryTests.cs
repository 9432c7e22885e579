/*
 * Checks that an unusable data directory ends in a `DataDirectoryException` that gives the reason
 * and names the `--data-dir` option. One test builds `AppDataDirectory` on paths blocked by a real
 * file in a temporary folder. The other calls `Resolve` with a substitute environment lookup, so
 * the machine's own variables play no part.
 */
using Pellorium.Engine.Platform;
using Pellorium.Engine.Tests.Storage;

namespace Pellorium.Engine.Tests.Platform;

public sealed class DataDirectoryTests
{
    /// <summary>
    /// The third row puts the blocking file two levels up, so looking only at the direct parent
    /// would not give the right reason.
    /// </summary>
    public static TheoryData<string, string> Unusable => new()
    {
        { "file", "is a file" },
        { "file/below", "lies under the file" },
        { "file/below/deeper", "lies under the file" },
    };

    [Theory]
    [MemberData(nameof(Unusable))]
    public void A_folder_that_cannot_hold_the_data_is_one_clear_error(string relative, string reason)
    {
        using var temp = new TempDirectory();
        temp.Write("file", "not a folder");

        var error = Assert.Throws<DataDirectoryException>(() => new AppDataDirectory(temp.Combine(relative.Split('/'))));

        Assert.Contains(reason, error.Message);
        Assert.Contains("--data-dir", error.Message);
        // The file that stood in the way must keep its content.
        Assert.Equal("not a folder", File.ReadAllText(temp.Combine("file")));
    }

    [Theory]
    [InlineData(null, "XDG_DATA_HOME is not set")]
    [InlineData("relative/share", "XDG_DATA_HOME ('relative/share') is not an absolute path")]
    public void Without_a_home_and_a_usable_xdg_folder_the_data_directory_cannot_be_derived(string? xdgDataHome, string reason)
    {
        var error = Assert.Throws<DataDirectoryException>(
            () => AppDataDirectory.Resolve(null, name => name == "XDG_DATA_HOME" ? xdgDataHome : null, ""));

        Assert.Contains(reason, error.Message);
        Assert.Contains("--data-dir", error.Message);
    }
}
