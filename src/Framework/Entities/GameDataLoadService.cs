/*
 * Turns text resources into entity maps, single objects and string lists. Both JSON paths build
 * the table path, load the text as encrypted and optional, then go through Read, which applies the
 * shared serializer settings and reports bad input under the table's path. The list loaders skip
 * JSON and use the file name as the whole path.
 */
using MZ.Resources;
using MZ.Utilities;
using Newtonsoft.Json;

namespace MZ.Entities;

public sealed class GameDataLoadService : IGameDataLoadService
{
    private readonly ITextLoadService _textLoadService;
    private readonly JsonSerializerSettings _jsonSettings;

    public GameDataLoadService(ITextLoadService textLoadService, IEntityKindProvider entityKinds)
    {
        _textLoadService = textLoadService;
        // Built once from the entity classes, so a "$type" in a table can name just what the
        // binder was given.
        _jsonSettings = EntityJsonSettings.Create(entityKinds.EntityClasses);
    }

    public IReadOnlyDictionary<string, T> LoadDictionary<T>(string fileName) where T : class, IEntity
    {
        var path = EntityConstants.TablePath(fileName);
        var map = new Dictionary<string, T>(StringComparer.Ordinal);
        var text = _textLoadService.Load(path, encrypted: true, optional: true);
        if (string.IsNullOrEmpty(text))
        {
            return map;
        }

        // A table holding the JSON literal null deserializes to null and is treated as an empty
        // list.
        foreach (var entity in Read<List<T?>>(text, path) ?? new List<T?>())
        {
            if (entity is null)
            {
                continue;
            }

            // Checked before the insert because a dictionary throws on a null key without naming
            // the table.
            if (entity.Id is null)
            {
                throw new InvalidDataException("Entity without Id in table '" + path + "'.");
            }

            map.TryAdd(entity.Id, entity);
        }

        return map;
    }

    public T? LoadObject<T>(string fileName) where T : class
    {
        var path = EntityConstants.TablePath(fileName);
        var text = _textLoadService.Load(path, encrypted: true, optional: true);
        return string.IsNullOrEmpty(text) ? null : Read<T>(text, path);
    }

    public List<string> LoadList(string fileName, bool encrypt)
    {
        var text = _textLoadService.Load(fileName, encrypt, optional: true);
        // Empty entries and carriage returns stay: "a\r\nb\n" gives "a\r", "b" and "".
        return text is null ? new List<string>() : text.Split('\n').ToList();
    }

    public List<string> LoadSymbols(string fileName)
    {
        var text = _textLoadService.Load(fileName, encrypted: false, optional: true);
        return text is null ? new List<string>() : SymbolExtensions.ParseSymbols(text);
    }

    public List<string> LoadWords(string fileName)
    {
        var text = _textLoadService.Load(fileName, encrypted: false, optional: true);
        if (text is null)
        {
            return new List<string>();
        }

        // The sort is stable, so words of equal length keep file order: "cat\nhorse\ndog\ncat"
        // gives horse, cat, dog.
        return text.Split(new[] { "\r\n", "\n" }, StringSplitOptions.RemoveEmptyEntries)
            .Distinct(StringComparer.Ordinal)
            .OrderByDescending(word => word.Length)
            .ToList();
    }

    private T? Read<T>(string text, string path)
    {
        try
        {
            return JsonConvert.DeserializeObject<T>(text, _jsonSettings);
        }
        catch (Exception fault) when (MZ.Serialization.JsonReadFaults.IsUnreadableInput(fault))
        {
            // The cause is kept as the inner exception; faults the filter rejects pass through
            // unchanged.
            var exception = MZ.Serialization.JsonReadFaults.AsJsonException(fault);
            throw new InvalidDataException("Unable to read table '" + path + "': " + exception.Message, exception);
        }
    }
}
