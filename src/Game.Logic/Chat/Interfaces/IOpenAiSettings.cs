namespace MZ.Corvane.Logic.Chat.Interfaces;

/// <summary>The chat service's settings. They are the player's, from the user settings file and the environment,
/// never game data; the key is never logged, shown or saved.</summary>
public interface IOpenAiSettings
{
    string Id { get; }

    /// <summary>Empty means the service is not set up.</summary>
    string OpenAiApiKey { get; }

    /// <summary>The service's base address, such as "https://api.example.com/v1/".</summary>
    string BaseAddress { get; }

    string Model { get; }

    TimeSpan Timeout { get; }
}
