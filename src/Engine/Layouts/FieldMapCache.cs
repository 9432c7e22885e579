namespace Pellorium.Engine.Layouts;

/// <summary>Builds each type's <see cref="FieldMap"/> once; owned by a registry, never shared statically.</summary>
internal sealed class FieldMapCache
{
    private readonly Dictionary<Type, FieldMap> _maps = [];

    public FieldMap Get(Type type)
    {
        if (!_maps.TryGetValue(type, out var map))
        {
            map = new FieldMap(type);
            _maps.Add(type, map);
        }

        return map;
    }
}
