using System.Reflection;

namespace Pellorium.Engine.Layouts;

/// <summary>
/// The fields of a type as layout files name them: every public instance property with a public setter. A file key
/// matches a property whose name equals the key with its first letter upper-cased ("fontSize" fills FontSize).
/// </summary>
internal sealed class FieldMap
{
    private readonly Dictionary<string, FieldSetter> _fields = new(StringComparer.Ordinal);

    public FieldMap(Type type)
    {
        Type = type;
        foreach (var property in type.GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            if (property.GetIndexParameters().Length == 0 && property.SetMethod is { IsPublic: true })
            {
                _fields.TryAdd(property.Name, new FieldSetter(property));
            }
        }
    }

    public Type Type { get; }

    public FieldSetter? Find(string key)
    {
        if (key.Length == 0)
        {
            return null;
        }

        if (_fields.TryGetValue(key, out var exact))
        {
            return exact;
        }

        return char.IsLower(key[0]) && _fields.TryGetValue(char.ToUpperInvariant(key[0]) + key[1..], out var field) ? field : null;
    }
}
