using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Core.Streams;

namespace MZ.Corvane.Logic.Tests.Save;

/// <summary>A scene's save stream and save system, disposed together as the scene's container does.</summary>
internal sealed class SaveScene : IDisposable
{
    public SaveScene(CorvaneSaveSystem saveSystem, SaveStream saveStream)
    {
        SaveSystem = saveSystem;
        SaveStream = saveStream;
    }

    public CorvaneSaveSystem SaveSystem { get; }

    public SaveStream SaveStream { get; }

    /// <summary>In the container's order: the save system was built after the stream, so it goes first.</summary>
    public void Dispose()
    {
        SaveSystem.Dispose();
        SaveStream.Dispose();
    }
}
