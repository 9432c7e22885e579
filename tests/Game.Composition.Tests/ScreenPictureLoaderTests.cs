/*
 * Loads a picture twice through EngineScreenPictureLoader and follows the number of cached assets
 * as the holds are released. The constructor copies a placeholder picture into a temporary folder
 * under the name the test asks for and opens a real ResourceStore on it. Dispose closes the store
 * before it deletes the folder the store reads from.
 */
using MZ.Corvane.Composition.Core;
using Pellorium.Engine.Assets;

namespace MZ.Corvane.Composition.Tests;

public sealed class ScreenPictureLoaderTests : IDisposable
{
    /// <summary>
    /// The path carries no file extension: .0001 belongs to the name, and the file on disk is
    /// Hall.0001.png.
    /// </summary>
    private const string Path1 = "Sprites/Screens/Hall/Hall.0001";
    private readonly string _root = Directory.CreateTempSubdirectory("pellorium-pictures-").FullName;
    private readonly ResourceStore _store;

    public ScreenPictureLoaderTests()
    {
        var folder = Path.Combine(_root, "Sprites", "Screens", "Hall");
        Directory.CreateDirectory(folder);
        File.Copy(Path.Combine(RepositoryContent(), "Sprites", "Placeholder", "Background.png"), Path.Combine(folder, "Hall.0001.png"));
        _store = new ResourceStore(_root, new SynchronizationContext(), decodeOnWorkers: false);
    }

    public void Dispose()
    {
        _store.Dispose();
        Directory.Delete(_root, recursive: true);
    }

    private static string RepositoryContent()
    {
        // Climbs from the test's output folder until a folder holds the solution file. Parent is
        // null above the file system root, which ends the loop and leads to the exception.
        for (var directory = new DirectoryInfo(AppContext.BaseDirectory); directory != null; directory = directory.Parent)
        {
            if (File.Exists(Path.Combine(directory.FullName, "Pellorium.slnx")))
            {
                return Path.Combine(directory.FullName, "content");
            }
        }

        throw new InvalidOperationException("The repository's content folder was not found");
    }

    [Fact]
    public void A_picture_stays_in_the_store_while_a_hold_has_it_and_goes_with_the_last_hold()
    {
        var loader = new EngineScreenPictureLoader(_store);

        var first = loader.Load(Path1)!;
        var second = loader.Load(Path1)!;
        Assert.Same(first.Sprite, second.Sprite);
        Assert.Null(loader.Load("Sprites/Screens/Hall/Hall.0404"));

        first.Hold.Dispose();
        // The second hold still keeps the sprite, hence 1 and not 0. The count also shows that the
        // failed load of Hall.0404 left no entry behind.
        Assert.Equal(1, _store.CachedCount);
        second.Hold.Dispose();
        Assert.Equal(0, _store.CachedCount);
    }
}
