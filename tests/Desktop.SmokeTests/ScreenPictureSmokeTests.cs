/*
 * Copies the game content to a temporary folder, adds a scene that holds nothing but one stretched
 * picture, and runs the game on that copy for ten frames. The build output stays untouched, and
 * the screenshot must have the window's size and plenty of colours.
 */
namespace Pellorium.Desktop.SmokeTests;

/// <summary>Shows demo screen pictures full-window, as the exploration will, to check that they read as places.</summary>
public sealed class ScreenPictureSmokeTests : IDisposable
{
    private readonly string _temp = Directory.CreateTempSubdirectory("pellorium-screens-").FullName;

    public void Dispose() => Directory.Delete(_temp, recursive: true);

    [Theory]
    [InlineData("Sprites/Screens/Art/Art.0001")]
    [InlineData("Sprites/Screens/Office/Office.0001_lit")]
    public async Task A_demo_screen_picture_fills_the_window(string picture)
    {
        var content = Path.Combine(AppContext.BaseDirectory, "content");
        var viewer = Path.Combine(_temp, "content");
        foreach (var file in Directory.EnumerateFiles(content, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(viewer, Path.GetRelativePath(content, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            // There is no overwrite here, which works because the target folder is new for this
            // test.
            File.Copy(file, target);
        }

        // Written after the copy, which is what creates the Scenes folder. With two dollar signs,
        // single braces stay literal YAML and only the doubled ones insert the sprite name.
        await File.WriteAllTextAsync(Path.Combine(viewer, "Scenes", "ScreenViewer.yaml"), $$"""
            roots:
              - object: Canvas
                components: [ { Canvas: { referenceResolution: [1920, 1080], matchWidthOrHeight: 1 } } ]
                children:
                  - object: Picture
                    rect: { anchor: stretch }
                    components: [ { Image: { sprite: {{picture}}, preserveAspect: true } } ]
            """);
        var shot = Path.Combine(_temp, "screen.png");

        var (exitCode, output) = await GameProcess.RunAsync(
            "--content", viewer, "--scene", "ScreenViewer", "--frames", "10", "--fixed-time", "--data-dir", Path.Combine(_temp, "data"), "--screenshot", shot);

        Assert.True(exitCode == 0, $"Exit code {exitCode}. Output:\n{output}");
        Assert.DoesNotContain(" ERROR ", output, StringComparison.Ordinal);
        // A missing picture would leave a nearly flat window, far below 500 colours.
        Screenshot.AssertHasColours(shot, 1280, 720, minimum: 500);
    }
}
