using System.Text;
using MZ.Diagnostics;
using MZ.Encryption;
using MZ.IO;
using MZ.Serialization;
using Newtonsoft.Json;

namespace MZ.Contexts;

/// <summary>
/// Reads and writes the context save file. Only the save types of the bound context factories may appear in
/// "$type": the file can be edited by anyone. Records should declare their members with concrete types, since
/// a member typed as an interface or object would carry a "$type" of its own that the list does not allow.
/// </summary>
public sealed class GameSaveJsonService : IGameSaveJsonService
{
    public const string Tag = "[GameSave]";

    private readonly string _path;
    private readonly IScrambleSettings _scrambleSettings;
    private readonly IAtomicFileWriter _writer;
    private readonly IMzLogger _logger;
    private readonly JsonSerializerSettings _jsonSettings;
    private readonly StringBuilder _builder = new();

    public GameSaveJsonService(
        IGameSaveKeyService gameSaveKeyService,
        IPersistentDataPathProvider persistentDataPathProvider,
        IContextFactory[] contextFactories,
        IScrambleSettings scrambleSettings,
        IAtomicFileWriter writer,
        IMzLogger logger)
    {
        _path = Path.Combine(persistentDataPathProvider.PersistentDataPath, gameSaveKeyService.GetKey());
        _scrambleSettings = scrambleSettings;
        _writer = writer;
        _logger = logger;
        _jsonSettings = new JsonSerializerSettings
        {
            TypeNameHandling = TypeNameHandling.Auto,
            SerializationBinder = new AllowListSerializationBinder(contextFactories.Select(factory => factory.GetContextSaveType)),
            Formatting = Formatting.None,
        };
    }

    public string FilePath => _path;

    /// <summary>Where a save that could not be read is kept.</summary>
    public string DamagedPath => _path + ".damaged";

    public bool CheckGameSaveExists() => File.Exists(_path);

    public IReadOnlyList<object>? LoadGameSaveJson()
    {
        string? text;
        try
        {
            text = IOExtensions.Get(_path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _logger.Error(Tag + " Unable to read '" + _path + "'; contexts start fresh.", exception);
            return null;
        }

        if (string.IsNullOrEmpty(text))
        {
            return null;
        }

        var json = EncryptionExtension.EncryptDecrypt(_builder, text, _scrambleSettings.Key);
        try
        {
            var saves = JsonConvert.DeserializeObject<List<object?>>(json, _jsonSettings);
            return saves?.Where(save => save is not null).Select(save => save!).ToList();
        }
        catch (Exception fault) when (JsonReadFaults.IsUnreadableInput(fault))
        {
            var exception = JsonReadFaults.AsJsonException(fault);
            // An edited or damaged save must not stop the game from starting, nor be lost to the next save: it is
            // kept beside, as it was, for the player or a maintainer to mend.
            var kept = IOExtensions.TrySaveText(DamagedPath, text, _writer, _logger) ? " It is kept as '" + DamagedPath + "'." : string.Empty;
            _logger.Error(Tag + " The save file '" + _path + "' could not be read; contexts start fresh." + kept + " " + exception.Message, exception);
            return null;
        }
    }

    public bool SaveGameContext(IReadOnlyList<object> saves)
    {
        var json = JsonConvert.SerializeObject(saves, typeof(List<object>), _jsonSettings);
        var scrambled = EncryptionExtension.EncryptDecrypt(_builder, json, _scrambleSettings.Key);
        return IOExtensions.TrySaveText(_path, scrambled, _writer, _logger);
    }
}
