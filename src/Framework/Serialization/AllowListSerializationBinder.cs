using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace MZ.Serialization;

/// <summary>
/// Resolves "$type" names only to the types it was given. Saves and data files can be edited by anyone, and an
/// open binder would let such a file build any class of the process.
/// Names are "Namespace.Class, AssemblyName", as the binder writes them.
/// </summary>
public sealed class AllowListSerializationBinder : ISerializationBinder
{
    private readonly Dictionary<(string TypeName, string AssemblyName), Type> _allowed = new();

    public AllowListSerializationBinder(IEnumerable<Type> allowedTypes)
    {
        foreach (var type in allowedTypes)
        {
            _allowed[(NameOf(type), AssemblyOf(type))] = type;
        }
    }

    public IReadOnlyCollection<Type> AllowedTypes => _allowed.Values;

    /// <exception cref="JsonSerializationException">The name is not on the list.</exception>
    public Type BindToType(string? assemblyName, string typeName)
    {
        if (assemblyName is not null && _allowed.TryGetValue((typeName, assemblyName), out var type))
        {
            return type;
        }

        throw new JsonSerializationException(
            "Type '" + typeName + ", " + assemblyName + "' is not allowed in this file.");
    }

    public void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
    {
        assemblyName = AssemblyOf(serializedType);
        typeName = NameOf(serializedType);
    }

    private static string NameOf(Type type) => type.FullName ?? type.Name;

    private static string AssemblyOf(Type type) => type.Assembly.GetName().Name ?? string.Empty;
}
