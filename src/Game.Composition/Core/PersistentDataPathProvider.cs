using MZ.Contexts;

namespace MZ.Corvane.Composition.Core;

/// <summary>The application data directory, for the framework's files.</summary>
public sealed class PersistentDataPathProvider : IPersistentDataPathProvider
{
    public PersistentDataPathProvider(string persistentDataPath)
    {
        ArgumentException.ThrowIfNullOrEmpty(persistentDataPath);
        PersistentDataPath = persistentDataPath;
    }

    public string PersistentDataPath { get; }
}
