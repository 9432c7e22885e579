/*
 * Wires the real save and context services to a temporary directory, with a recording logger and a
 * frame source that tests advance by hand. A test writes a save, builds a Provider to load it, or
 * reads the file back. The fixture passes itself to the JSON service as the path provider.
 */
using System.Text;
using MZ.Contexts;
using MZ.Encryption;
using MZ.Framework.Tests.Fakes;
using R3;

namespace MZ.Framework.Tests.Contexts;

/// <summary>One run's context services over a save file in a temporary directory.</summary>
public sealed class ContextFixture : IDisposable, IPersistentDataPathProvider
{
    private readonly IContextFactory[] _factories = { new NotesContextFactory(), new ScratchContextFactory() };

    public TempDirectory Directory { get; } = new();

    public RecordingLogger Logger { get; } = new();

    public FakeFrameProvider Frames { get; } = new();

    public string PersistentDataPath => Directory.Path;

    public string SavePath => Directory.Combine("GameSave");

    public GameSaveJsonService JsonService() =>
        new(new GameSaveKeyService(), this, _factories, new ScrambleSettings(), new DiskFileWriter(), Logger);

    /// <summary>
    /// Builds a new load system and repository on each call, so a second call acts as a new run
    /// over the same file.
    /// </summary>
    public ContextProvider Provider(ILoadContextsStream? stream = null) =>
        new(new ContextLoadSystem(_factories, new GameSaveRepository(JsonService()), stream ?? new LoadContextsStream()));

    public void WriteSave(string json) =>
        File.WriteAllText(SavePath, EncryptionExtension.EncryptDecrypt(new StringBuilder(), json, ScrambleSettings.DefaultKey));

    /// <summary>
    /// The scrambling undoes itself, so the call that scrambled the text also restores it.
    /// </summary>
    public string ReadSave() =>
        EncryptionExtension.EncryptDecrypt(new StringBuilder(), File.ReadAllText(SavePath), ScrambleSettings.DefaultKey);

    public void Dispose() => Directory.Dispose();
}
