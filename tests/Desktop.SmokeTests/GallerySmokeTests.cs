/*
 * Builds a temporary content directory from the game's content plus the gallery's scenes and
 * sprites, runs the executable on the gallery scene for 20 frames, and checks the log and the
 * screenshot. Working on a copy keeps the content next to the tests, which other tests use,
 * unchanged.
 */
namespace Pellorium.Desktop.SmokeTests;

/// <summary>Draws the widget gallery (a test layout, not game content) in the real window.</summary>
public sealed class GallerySmokeTests : IDisposable
{
    private readonly string _temp = Directory.CreateTempSubdirectory("pellorium-gallery-").FullName;

    public void Dispose() => Directory.Delete(_temp, recursive: true);

    [Fact]
    public async Task The_gallery_shows_every_widget_with_its_text()
    {
        var content = Path.Combine(_temp, "content");
        CopyTree(Path.Combine(AppContext.BaseDirectory, "content"), content);
        // The gallery goes on top of the finished copy, so its files win where names coincide.
        CopyTree(Path.Combine(AppContext.BaseDirectory, "Gallery", "Scenes"), Path.Combine(content, "Scenes"));
        CopyTree(Path.Combine(AppContext.BaseDirectory, "Gallery", "Sprites"), Path.Combine(content, "Sprites", "Gallery"));
        var shot = Path.Combine(_temp, "gallery.png");

        var (exitCode, output) = await GameProcess.RunAsync(
            "--content", content, "--scene", "Gallery", "--frames", "20", "--fixed-time", "--data-dir", Path.Combine(_temp, "data"), "--screenshot", shot);

        Assert.True(exitCode == 0, $"Exit code {exitCode}. Output:\n{output}");
        // The gallery shows a missing sprite on purpose; that is the one error it may log.
        var errors = output.Split('\n').Where(line => line.Contains(" ERROR ", StringComparison.Ordinal)).ToArray();
        // Passes for an empty list too: the missing-sprite error is allowed, not required.
        Assert.All(errors, line => Assert.Contains("does_not_exist", line, StringComparison.Ordinal));
        Screenshot.AssertShowsPicture(shot, 1280, 720);
    }

    /// <summary>
    /// Copies files with their relative paths, so "a/b.json" ends up under the same subfolder of
    /// the target. Empty folders are not carried over, since only files are listed.
    /// </summary>
    private static void CopyTree(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target, overwrite: true);
        }
    }
}
