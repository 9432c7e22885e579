namespace MZ.Contexts;

/// <summary>The application's persistent data directory; the game supplies it from its platform layer.</summary>
public interface IPersistentDataPathProvider
{
    string PersistentDataPath { get; }
}
