namespace Pellorium.Engine.Layouts;

/// <summary>Recognises the collection types a layout fills from a YAML list.</summary>
internal static class CollectionShape
{
    /// <param name="listType">The List&lt;T&gt; to build, or null when the field is an array.</param>
    public static bool TryGet(Type type, out Type elementType, out Type? listType)
    {
        if (type.IsArray && type.GetArrayRank() == 1)
        {
            elementType = type.GetElementType()!;
            listType = null;
            return true;
        }

        if (type.IsGenericType)
        {
            var definition = type.GetGenericTypeDefinition();
            if (definition == typeof(List<>) || definition == typeof(IList<>) || definition == typeof(IReadOnlyList<>)
                || definition == typeof(ICollection<>) || definition == typeof(IReadOnlyCollection<>) || definition == typeof(IEnumerable<>))
            {
                elementType = type.GetGenericArguments()[0];
                listType = typeof(List<>).MakeGenericType(elementType);
                return true;
            }
        }

        elementType = typeof(object);
        listType = null;
        return false;
    }
}
