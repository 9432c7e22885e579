using MZ.Contexts;
using MZ.Corvane.Logic.Chat.Completions;
using MZ.Corvane.Logic.Chat.Interfaces;
using MZ.Diagnostics;

namespace MZ.Corvane.Composition.Core;

/// <summary>The chat service's settings from the user's settings.json and the environment, read when the chat scene
/// is built, so a changed file counts from the next visit.</summary>
internal sealed class UserChatServiceSettings : IOpenAiSettings
{
    private readonly ChatServiceSettings _settings;

    public UserChatServiceSettings(IPersistentDataPathProvider dataPath, IMzLogger logger) =>
        _settings = ChatServiceSettingsReader.Read(dataPath.PersistentDataPath, Environment.GetEnvironmentVariable, logger);

    public string Id => _settings.Id;

    public string OpenAiApiKey => _settings.OpenAiApiKey;

    public string BaseAddress => _settings.BaseAddress;

    public string Model => _settings.Model;

    public TimeSpan Timeout => _settings.Timeout;

    public override string ToString() => _settings.ToString();
}
