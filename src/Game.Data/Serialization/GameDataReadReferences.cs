using Newtonsoft.Json.Serialization;

namespace MZ.Corvane.Data.Serialization;

/// <summary>
/// The "$id" table of one read. Reading only needs id to record; the serializer's own table also keeps record to id,
/// hashing every record by identity, which costs a large game data a good part of its load.
/// </summary>
internal sealed class GameDataReadReferences : IReferenceResolver
{
    private readonly Dictionary<string, object> _byId = new(StringComparer.Ordinal);

    public object ResolveReference(object context, string reference) => _byId.GetValueOrDefault(reference)!;

    public void AddReference(object context, string reference, object value)
    {
        if (!_byId.TryAdd(reference, value) && !ReferenceEquals(_byId[reference], value))
        {
            throw new ArgumentException($"the id '{reference}' is given to two records");
        }
    }

    public string GetReference(object context, object value) =>
        throw new NotSupportedException("The game data's read table is not used for writing");

    public bool IsReferenced(object context, object value) =>
        throw new NotSupportedException("The game data's read table is not used for writing");
}
