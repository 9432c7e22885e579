/*
 * Deletes, copies and lists files and directories on disk. Deleting and copying walk the tree by
 * calling themselves for each subdirectory, and let file system errors reach the caller. The two
 * listing helpers can instead turn an error into an empty result, which the recursive searches of
 * this class rely on to step past unreadable directories.
 */
namespace MZ.IO;

public static partial class IOExtensions
{
    public static void DeleteFile(string file)
    {
        if (!File.Exists(file))
        {
            return;
        }

        // Clears the read-only flag first, since Windows refuses to delete a read-only file.
        File.SetAttributes(file, FileAttributes.Normal);
        File.Delete(file);
    }

    /// <summary>
    /// Deletes the directory and everything in it. A symbolic link (to a directory or a file) is removed as a link;
    /// what it points to is never entered or deleted.
    /// </summary>
    public static void DeleteDirectory(string targetDir)
    {
        var target = new DirectoryInfo(targetDir);
        // Tested before anything is listed, and again for each subdirectory through the recursion,
        // so a linked directory is never walked.
        if (target.LinkTarget is not null)
        {
            target.Delete();
            return;
        }

        if (!target.Exists)
        {
            return;
        }

        foreach (var file in target.GetFiles())
        {
            // Setting attributes through a link could change the file it points to, so links skip
            // this step.
            if (file.LinkTarget is null)
            {
                file.Attributes = FileAttributes.Normal;
            }

            file.Delete();
        }

        foreach (var directory in target.GetDirectories())
        {
            DeleteDirectory(directory.FullName);
        }

        // This overload removes just an empty directory, so it has to come after the contents are
        // gone.
        target.Delete();
    }

    /// <exception cref="DirectoryNotFoundException">The source directory does not exist.</exception>
    public static void DirectoryCopy(string source, string dest, bool copySubDirs, bool overwrite)
    {
        var sourceDirectory = new DirectoryInfo(source);
        if (!sourceDirectory.Exists)
        {
            throw new DirectoryNotFoundException("Source directory does not exist or could not be found: " + source);
        }

        // Does nothing when the directory exists, so copying into an existing one merges the two
        // trees.
        Directory.CreateDirectory(dest);
        foreach (var file in sourceDirectory.GetFiles())
        {
            var destination = Path.Combine(dest, file.Name);
            // With overwrite off, an existing file is skipped here; CopyTo would otherwise throw
            // on it.
            if (overwrite || !File.Exists(destination))
            {
                file.CopyTo(destination, overwrite);
            }
        }

        if (!copySubDirs)
        {
            return;
        }

        foreach (var directory in sourceDirectory.GetDirectories())
        {
            DirectoryCopy(directory.FullName, Path.Combine(dest, directory.Name), copySubDirs: true, overwrite);
        }
    }

    public static IReadOnlyList<string> GetFiles(string directory, bool ignoreErrors)
    {
        try
        {
            return Directory.GetFiles(directory);
        }
        catch (Exception) when (ignoreErrors)
        {
            // The caller can't tell this result from an empty directory; with ignoreErrors false
            // the filter fails and the exception travels on.
            return Array.Empty<string>();
        }
    }

    public static IReadOnlyList<string> GetDirectories(string directory, bool ignoreErrors)
    {
        try
        {
            return Directory.GetDirectories(directory);
        }
        catch (Exception) when (ignoreErrors)
        {
            return Array.Empty<string>();
        }
    }
}
