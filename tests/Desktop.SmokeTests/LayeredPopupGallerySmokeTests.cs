using Pellorium.Engine.Desktop.Rendering;

namespace Pellorium.Desktop.SmokeTests;

/// <summary>Plays the layered popup gallery (a test layout, not game content) in the real window: a dialog, the offer
/// queued behind it once the dialog's button is clicked, and nothing once the offer's close cross is clicked.</summary>
public sealed class LayeredPopupGallerySmokeTests : IDisposable
{
    private readonly string _temp = Directory.CreateTempSubdirectory("pellorium-popups-").FullName;

    public void Dispose() => Directory.Delete(_temp, recursive: true);

    [Fact]
    public async Task The_queued_popup_follows_the_first_and_the_close_cross_empties_the_screen()
    {
        var content = Path.Combine(_temp, "content");
        CopyTree(Path.Combine(AppContext.BaseDirectory, "content"), content);
        CopyTree(Path.Combine(AppContext.BaseDirectory, "Gallery", "Scenes"), Path.Combine(content, "Scenes"));
        CopyTree(Path.Combine(AppContext.BaseDirectory, "Gallery", "Prefabs"), Path.Combine(content, "Prefabs", "Gallery"));
        var (dialog, offer, closed) = (Shot("dialog"), Shot("offer"), Shot("closed"));
        var script = Path.Combine(_temp, "popups.script");
        // The dialog's first button ("Later") sits left of centre in the card's bottom row; the close cross top right.
        await File.WriteAllTextAsync(script, $"wait 50\nscreenshot {dialog}\ntap 730 775\nwait 40\nscreenshot {offer}\ntap 1568 454\nwait 40\nscreenshot {closed}\n");

        var (exitCode, output) = await GameProcess.RunAsync(
            "--content", content, "--scene", "LayeredPopupGallery", "--fixed-time", "--data-dir", Path.Combine(_temp, "data"), "--script", script);

        Assert.True(exitCode == 0, $"Exit code {exitCode}. Output:\n{output}");
        Assert.DoesNotContain(" ERROR ", output, StringComparison.Ordinal);
        Screenshot.AssertShowsPicture(dialog, 1280, 720);
        Screenshot.AssertShowsPicture(offer, 1280, 720);
        Assert.NotEqual(File.ReadAllBytes(dialog), File.ReadAllBytes(offer));
        Assert.True(Colours(closed) <= 2, "The closed gallery should show only its backdrop");
    }

    private static int Colours(string path)
    {
        var image = PngDecoder.Decode(File.ReadAllBytes(path));
        var colours = new HashSet<int>();
        for (var i = 0; i < image.Rgba.Length; i += 4)
        {
            colours.Add((image.Rgba[i] << 16) | (image.Rgba[i + 1] << 8) | image.Rgba[i + 2]);
        }

        return colours.Count;
    }

    private string Shot(string name) => Path.Combine(_temp, name + ".png");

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
