namespace MZ.Entities;

/// <summary>Reads the framework's data tables from the resource store.</summary>
public interface IGameDataLoadService
{
    /// <summary>The table at "GameData/Runtime/{fileName}", unscrambled, by id in table order; the first entity of an
    /// id wins. A missing or empty table is an empty map.</summary>
    /// <exception cref="InvalidDataException">The table is not a readable array of allowed entity classes.</exception>
    IReadOnlyDictionary<string, T> LoadDictionary<T>(string fileName) where T : class, IEntity;

    /// <summary>The text at <paramref name="fileName"/> split at every line feed; empty when absent.</summary>
    List<string> LoadList(string fileName, bool encrypt);

    List<string> LoadSymbols(string fileName);

    /// <summary>Distinct non-empty lines, longest first.</summary>
    List<string> LoadWords(string fileName);

    T? LoadObject<T>(string fileName) where T : class;
}
