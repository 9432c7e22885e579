/*
 * Covers the list of pictures that StartupPictures keeps between runs and the PicturePrefetch that
 * decodes such pictures ahead of use. The constructor builds a temporary root holding a content
 * folder with one real PNG, and Dispose deletes it. xUnit makes a new instance for each test, so
 * the tests do not see each other's files.
 */
using Pellorium.Engine.Desktop.Rendering;
using Pellorium.Startup;

namespace Pellorium.Tests;

public sealed class StartupPicturesTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("pellorium-pictures-").FullName;
    private readonly string _content;
    private readonly string _data;
    private readonly string _picture;

    public StartupPicturesTests()
    {
        // Content and data are siblings under the root, so a file placed directly in the root lies
        // outside the content folder.
        _content = Path.Combine(_root, "content");
        _data = Path.Combine(_root, "data");
        _picture = Path.Combine(_content, "Sprites", "Back.png");
        Directory.CreateDirectory(Path.GetDirectoryName(_picture)!);
        File.Copy(Path.Combine(RepositoryContent(), "Sprites", "Placeholder", "Background.png"), _picture);
    }

    [Fact]
    public void The_list_keeps_only_pictures_inside_the_content_folder_and_comes_back_as_saved()
    {
        File.WriteAllText(Path.Combine(_root, "outside.png"), "x");
        File.WriteAllText(Path.Combine(_content, "notes.txt"), "x");
        Directory.CreateDirectory(Path.Combine(_data, "cache"));
        // Only the first entry may survive. The others climb out, are absolute and outside, are no
        // picture, or are blank; the last one starts inside and still resolves outside. The
        // outside file exists, so it cannot be dropped merely for being missing.
        File.WriteAllLines(Path.Combine(_data, "cache", StartupPictures.FileName),
            ["Sprites/Back.png", "../outside.png", Path.Combine(_root, "outside.png"), "notes.txt", "", "Sprites/../../outside.png"]);

        Assert.Equal([_picture], StartupPictures.Read(_data, _content));

        StartupPictures.Save(_data, _content, [_picture, Path.Combine(_root, "outside.png")]);

        // The file holds paths relative to the content folder, while Read gives back full ones.
        Assert.Equal([Path.Combine("Sprites", "Back.png")], File.ReadAllLines(Path.Combine(_data, "cache", StartupPictures.FileName)));
        Assert.Equal([_picture], StartupPictures.Read(_data, _content));
    }

    [Fact]
    public void A_picture_decoded_ahead_is_handed_over_once_and_only_for_the_bytes_it_was_decoded_from()
    {
        var bytes = File.ReadAllBytes(_picture);
        var expected = PngDecoder.Decode(bytes);
        var prefetch = PicturePrefetch.Start([_picture]);

        Assert.True(prefetch.TryTake(_picture, bytes, out var image));
        Assert.Equal((expected.Width, expected.Height), (image.Value.Width, image.Value.Height));
        Assert.Equal(expected.Rgba, image.Value.Rgba);
        Assert.False(prefetch.TryTake(_picture, bytes, out _));
        // StopNoting returns the pictures that were really taken, here the single one despite two
        // attempts.
        Assert.Equal([_picture], prefetch.StopNoting());

        // A picture that was decoded but not taken is not noted, and after StopNoting it can no
        // longer be taken.
        var untaken = PicturePrefetch.Start([_picture]);
        Assert.Empty(untaken.StopNoting());
        Assert.False(untaken.TryTake(_picture, bytes, out _));

        var changed = (byte[])bytes.Clone();
        // Flipping the last byte keeps path and length the same, so only a comparison that depends
        // on the content can tell the difference.
        changed[^1] ^= 0xFF;
        Assert.False(PicturePrefetch.Start([_picture]).TryTake(_picture, changed, out _));
    }

    public void Dispose() => Directory.Delete(_root, recursive: true);

    /// <summary>
    /// Climbs from the test binaries' folder until the solution file is found, so the tests must
    /// run from a build output inside the repository.
    /// </summary>
    private static string RepositoryContent()
    {
        for (var directory = new DirectoryInfo(AppContext.BaseDirectory); directory != null; directory = directory.Parent)
        {
            if (File.Exists(Path.Combine(directory.FullName, "Pellorium.slnx")))
            {
                return Path.Combine(directory.FullName, "content");
            }
        }

        throw new InvalidOperationException("The repository's content folder was not found above " + AppContext.BaseDirectory);
    }
}
