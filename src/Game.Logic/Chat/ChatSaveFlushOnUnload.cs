using MZ.Contexts;

namespace MZ.Corvane.Logic.Chat;

/// <summary>Writes the stories' pending save when the chat scene unloads: the save system outlives the scene, but
/// the player may quit from the next one before its frame comes.</summary>
internal sealed class ChatSaveFlushOnUnload : IDisposable
{
    private readonly ISaveSystem _saveSystem;

    public ChatSaveFlushOnUnload(ISaveSystem saveSystem)
    {
        _saveSystem = saveSystem;
    }

    public void Dispose() => _saveSystem.FlushPendingSave();
}
