/*
 * Checks small platform services: where the data directory lies, screen metrics, the back key and
 * seeded random numbers. Path resolution takes its environment and home as arguments and is tested
 * without touching the disk; only the creation test writes, into a temporary folder. The screen
 * and back key tests subscribe to an R3 stream, drive its source directly, and compare what
 * arrived.
 */
using Pellorium.Engine.Mathematics;
using Pellorium.Engine.Platform;
using Pellorium.Engine.Tests.Storage;
using R3;

namespace Pellorium.Engine.Tests.Platform;

public sealed class PlatformServicesTests
{
    /// <summary>
    /// An explicit path is used as it stands, while the XDG and home folders get a "Pellorium"
    /// folder of their own. A relative, empty or missing XDG value falls through to the home.
    /// </summary>
    [Theory]
    [InlineData("/explicit/dir", "/xdg", "/explicit/dir")]
    [InlineData(null, "/xdg/data", "/xdg/data/Pellorium")]
    [InlineData(null, "relative/data", "/home/ada/.local/share/Pellorium")]
    [InlineData(null, "", "/home/ada/.local/share/Pellorium")]
    [InlineData(null, null, "/home/ada/.local/share/Pellorium")]
    public void The_data_directory_comes_from_the_explicit_path_then_XDG_then_home(
        string? explicitPath, string? xdgDataHome, string expected)
    {
        var resolved = AppDataDirectory.Resolve(
            explicitPath, name => name == "XDG_DATA_HOME" ? xdgDataHome : null, "/home/ada");

        Assert.Equal(expected, resolved);
    }

    [Fact]
    public void The_data_directory_is_created()
    {
        using var temp = new TempDirectory();
        // Neither level exists yet, so the constructor has to create the parent as well.
        var wanted = temp.Combine("nested", "data");

        var directory = new AppDataDirectory(wanted);

        Assert.True(Directory.Exists(directory.Path));
        Assert.Equal(Path.Combine(wanted, "prefs.kv"), directory.Combine("prefs.kv"));
    }

    /// <summary>
    /// Equal sides count as landscape, as the 800 by 800 row shows.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, ScreenOrientation.Landscape)]
    [InlineData(1080, 1920, ScreenOrientation.Portrait)]
    [InlineData(800, 800, ScreenOrientation.Landscape)]
    public void Screen_orientation_follows_the_size(int width, int height, ScreenOrientation expected)
    {
        var info = ScreenInfo.FullWindow(width, height);

        Assert.Equal(expected, info.Orientation);
        Assert.Equal(new RectF(0, 0, width, height), info.SafeArea);
    }

    [Fact]
    public void A_resized_screen_publishes_its_new_metrics_and_skips_equal_ones()
    {
        using var screen = new SettableScreen(1280, 720);
        var seen = new List<ScreenInfo>();
        // Subscribing delivers the current metrics at once, which is why the 1280 by 720 entry
        // comes first.
        using var subscription = screen.Info.Subscribe(seen.Add);

        screen.SetSize(720, 1280);
        // Repeats the same size, which publishes nothing, so two entries remain from three sizes.
        screen.SetSize(720, 1280);

        Assert.Equal([ScreenInfo.FullWindow(1280, 720), ScreenInfo.FullWindow(720, 1280)], seen);
        Assert.Equal(ScreenOrientation.Portrait, screen.Info.CurrentValue.Orientation);
    }

    [Fact]
    public void The_back_key_source_publishes_each_press()
    {
        using var backKey = new BackKeySource();
        var presses = 0;
        using var subscription = backKey.Pressed.Subscribe(_ => presses++);

        backKey.Raise();
        // Unlike the screen metrics, presses are events: two in a row are both delivered.
        backKey.Raise();

        Assert.Equal(2, presses);
    }

    [Fact]
    public void The_same_seed_draws_the_same_values()
    {
        var first = new SeededRandom(42);
        var second = new SeededRandom(42);
        var other = new SeededRandom(43);

        // Drawing advances a generator, so each one is drawn from just once and compared from its
        // start.
        var a = Draw(first);

        Assert.Equal(a, Draw(second));
        // Both seeds are fixed, so this comparison gives the same result on each run.
        Assert.NotEqual(a, Draw(other));
        return;

        static int[] Draw(IRandomProvider random) =>
            Enumerable.Range(0, 16).Select(_ => random.Next(1000)).ToArray();
    }
}
