/*
 * Finds the repository's content by walking up from the test binaries to the first folder holding
 * content-src/content.yaml; running out of parents fails the calling test.
 */
using Pellorium.ContentTool.Sources;

namespace Pellorium.ContentTool.Tests;

internal static class RepositoryContent
{
    public static ContentLayout Layout()
    {
        var directory = new DirectoryInfo(AppContext.BaseDirectory);
        while (directory is not null && !File.Exists(Path.Combine(directory.FullName, "content-src", "content.yaml")))
        {
            directory = directory.Parent;
        }

        Assert.NotNull(directory);
        return new ContentLayout(Path.Combine(directory.FullName, "content-src"), Path.Combine(directory.FullName, "content"));
    }
}
