using MZ.Serialization;
using Newtonsoft.Json;

namespace MZ.Entities;

/// <summary>Reader settings of the entity tables: type names through an allow-list, object references.</summary>
public static class EntityJsonSettings
{
    public static JsonSerializerSettings Create(IEnumerable<Type> allowedTypes) => new()
    {
        TypeNameHandling = TypeNameHandling.Auto,
        PreserveReferencesHandling = PreserveReferencesHandling.Objects,
        SerializationBinder = new AllowListSerializationBinder(allowedTypes),
        NullValueHandling = NullValueHandling.Include,
    };
}
