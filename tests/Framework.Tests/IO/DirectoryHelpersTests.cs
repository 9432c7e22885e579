/*
 * Checks the directory helpers of IOExtensions against a real file system. The test framework
 * creates a new instance of the class for each test case, so each case starts with its own empty
 * TempDirectory, and Dispose removes it afterwards. Each test builds a small tree there, calls a
 * helper, and then looks at the result or at what is left on disk.
 */
using MZ.Framework.Tests.Fakes;
using MZ.IO;

namespace MZ.Framework.Tests.IO;

public sealed class DirectoryHelpersTests : IDisposable
{
    private readonly TempDirectory _directory = new();

    public void Dispose() => _directory.Dispose();

    /// <summary>
    /// Both levels hold a file that already exists in the destination, so the flag has to take
    /// effect at the top and in "sub". Without overwriting, the existing files are kept and the
    /// call still succeeds.
    /// </summary>
    [Theory]
    [InlineData(false, "kept")]
    [InlineData(true, "copied")]
    public void DirectoryCopy_passes_its_overwrite_flag_into_subdirectories(bool overwrite, string expected)
    {
        // Creating "src/sub" makes both levels at once; Parent then steps back up to "src".
        var source = Directory.CreateDirectory(_directory.Combine("src", "sub")).Parent!.FullName;
        File.WriteAllText(Path.Combine(source, "top.txt"), "copied");
        File.WriteAllText(Path.Combine(source, "sub", "deep.txt"), "copied");
        var dest = Directory.CreateDirectory(_directory.Combine("dst", "sub")).Parent!.FullName;
        File.WriteAllText(Path.Combine(dest, "top.txt"), "kept");
        File.WriteAllText(Path.Combine(dest, "sub", "deep.txt"), "kept");

        IOExtensions.DirectoryCopy(source, dest, copySubDirs: true, overwrite);

        Assert.Equal(expected, File.ReadAllText(Path.Combine(dest, "top.txt")));
        Assert.Equal(expected, File.ReadAllText(Path.Combine(dest, "sub", "deep.txt")));
    }

    [Fact]
    public void DirectoryCopy_of_a_missing_source_names_it()
    {
        var missing = _directory.Combine("nowhere");

        var error = Assert.Throws<DirectoryNotFoundException>(() => IOExtensions.DirectoryCopy(missing, _directory.Combine("d"), true, true));

        // The message must end in the path exactly as it was passed in.
        Assert.Equal("Source directory does not exist or could not be found: " + missing, error.Message);
    }

    [Fact]
    public void DeleteDirectory_unlinks_symbolic_links_without_entering_them()
    {
        // This directory lies beside the deleted ones and is reached only through links, so losing
        // its file would mean that deletion followed a link.
        var outside = Directory.CreateDirectory(_directory.Combine("outside"));
        var precious = Path.Combine(outside.FullName, "precious.txt");
        File.WriteAllText(precious, "keep");
        var target = Directory.CreateDirectory(_directory.Combine("target", "inner"));
        File.WriteAllText(Path.Combine(target.FullName, "junk.txt"), "x");
        // Three link cases are set up: a directory link and a file link inside the deleted tree,
        // and a directory link that is itself the path to delete.
        Directory.CreateSymbolicLink(_directory.Combine("target", "link"), outside.FullName);
        File.CreateSymbolicLink(_directory.Combine("target", "filelink"), precious);
        Directory.CreateSymbolicLink(_directory.Combine("toplink"), outside.FullName);

        IOExtensions.DeleteDirectory(_directory.Combine("target"));
        // Here the argument is a link, so the link must go while the directory it points to stays.
        IOExtensions.DeleteDirectory(_directory.Combine("toplink"));

        Assert.False(Directory.Exists(_directory.Combine("target")));
        Assert.False(Path.Exists(_directory.Combine("toplink")));
        Assert.Equal("keep", File.ReadAllText(precious));
    }

    [Fact]
    public void Listing_a_missing_directory_is_empty_only_when_errors_are_ignored()
    {
        var missing = _directory.Combine("missing");

        // With errors ignored a missing directory looks the same as an empty one; with them
        // reported, GetFiles throws.
        Assert.Empty(IOExtensions.GetFiles(missing, ignoreErrors: true));
        Assert.Empty(IOExtensions.GetDirectories(missing, ignoreErrors: true));
        Assert.Throws<DirectoryNotFoundException>(() => IOExtensions.GetFiles(missing, ignoreErrors: false));
        // GetAllFiles and GetLatestFile are called without such a flag and answer a missing
        // directory with an empty result and null.
        Assert.Empty(IOExtensions.GetAllFiles(missing));
        Assert.Null(IOExtensions.GetLatestFile(missing));
    }

    [Fact]
    public void GetAllFiles_lists_a_directory_before_its_subdirectories_and_filters_by_relative_and_full_path()
    {
        Directory.CreateDirectory(_directory.Combine("a"));
        File.WriteAllText(_directory.Combine("a", "deep.json"), "");
        File.WriteAllText(_directory.Combine("top.json"), "");
        File.WriteAllText(_directory.Combine("top.txt"), "");

        var all = IOExtensions.GetAllFiles(_directory.Path).Select(Path.GetFileName).ToList();
        // The exclude pattern matches the path relative to the root, written with a leading slash,
        // so "/a/deep.json" is dropped even though it ends in ".json". The include pattern then
        // drops "top.txt".
        var filtered = IOExtensions.GetAllFiles(_directory.Path, exclude: "^/a/", include: "\\.json$").Select(Path.GetFileName);

        // Only the last position is checked, because the file system does not promise an order for
        // the two files at the top.
        Assert.Equal("deep.json", all[^1]);
        Assert.Equal(3, all.Count);
        Assert.Equal(new[] { "top.json" }, filtered);
    }

    /// <summary>
    /// Backslashes come back as forward slashes, the first of two "b" segments wins, and "bb" does
    /// not count as "b", which leaves an empty string for no match.
    /// </summary>
    [Theory]
    [InlineData("a\\b\\c\\d", "b", "b/c/d")]
    [InlineData("a/b/c/b", "b", "b/c/b")]
    [InlineData("a/bb/c", "b", "")]
    public void SplitPathByDirectory_starts_at_the_first_matching_segment(string path, string name, string expected)
    {
        Assert.Equal(expected, IOExtensions.SplitPathByDirectory(path, name));
    }

    [Fact]
    public void FindDirectory_searches_depth_first_and_answers_with_forward_slashes()
    {
        Directory.CreateDirectory(_directory.Combine("x", "Runtime"));

        // The expected path is converted as well, since Path.Combine uses backslashes on Windows.
        Assert.Equal(_directory.Combine("x", "Runtime").Replace('\\', '/'), IOExtensions.FindDirectory(_directory.Path, "Runtime"));
        Assert.Null(IOExtensions.FindDirectory(_directory.Path, "Nothing"));
    }
}
