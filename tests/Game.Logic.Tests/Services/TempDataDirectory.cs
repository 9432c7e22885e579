/*
 * Creates a uniquely named directory under the system temp path and deletes it with its contents
 * on Dispose, so tests do not share files.
 */
using MZ.Contexts;

namespace MZ.Corvane.Logic.Tests.Services;

internal sealed class TempDataDirectory : IPersistentDataPathProvider, IDisposable
{
    public TempDataDirectory()
    {
        PersistentDataPath = Path.Combine(Path.GetTempPath(), "pellorium-services-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(PersistentDataPath);
    }

    public string PersistentDataPath { get; }

    public void Dispose()
    {
        // Directory.Delete throws on a missing directory, so the check allows a second Dispose.
        if (Directory.Exists(PersistentDataPath))
        {
            Directory.Delete(PersistentDataPath, recursive: true);
        }
    }
}
