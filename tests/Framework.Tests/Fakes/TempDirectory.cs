/*
 * Creates a directory under the system's temporary path and removes it with its contents on
 * disposal.
 */
namespace MZ.Framework.Tests.Fakes;

public sealed class TempDirectory : IDisposable
{
    public TempDirectory()
    {
        // The GUID keeps tests that run at the same time out of each other's directories.
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "mz-tests-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
    }

    public string Path { get; }

    public string Combine(params string[] parts) => System.IO.Path.Combine([Path, .. parts]);

    public void Dispose()
    {
        try
        {
            Directory.Delete(Path, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temporary directory does not affect other tests.
        }
    }
}
