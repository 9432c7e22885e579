using MZ.Contexts;
using Pellorium.Engine.Platform;

namespace MZ.Corvane.Composition.Core;

/// <summary>The application data directory, for the framework's files.</summary>
public sealed class PersistentDataPathProvider : IPersistentDataPathProvider
{
    public PersistentDataPathProvider(AppDataDirectory directory)
    {
        PersistentDataPath = directory.Path;
    }

    public string PersistentDataPath { get; }
}
