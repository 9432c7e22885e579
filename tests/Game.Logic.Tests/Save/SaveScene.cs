using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Core.Streams;

namespace MZ.Corvane.Logic.Tests.Save;

/// <summary>A scene's save stream and save system, disposed together as the scene's container does.</summary>
internal sealed class SaveScene : IDisposable
{
    public SaveScene(CorvaneSaveSystem saveSystem, SaveStream saveStream, SaveFlushOnUnload flushOnUnload)
    {
        SaveSystem = saveSystem;
        SaveStream = saveStream;
        FlushOnUnload = flushOnUnload;
    }

    public CorvaneSaveSystem SaveSystem { get; }

    public SaveStream SaveStream { get; }

    public SaveFlushOnUnload FlushOnUnload { get; }

    /// <summary>In the container's order, last built first: the stream, then the unload flush built before it.</summary>
    public void Dispose()
    {
        SaveStream.Dispose();
        FlushOnUnload.Dispose();
    }
}
