using System.Reflection;
using MZ.Entities.Attributes;

namespace MZ.Entities;

/// <summary>
/// The table file name of an entity kind. The game and the content tool must agree on it, so the text form works
/// on a bare interface name as well.
/// </summary>
public static class EntityFileNameRule
{
    private const string EntityWord = "Entity";

    public static string GetFileName(Type entityInterface)
    {
        var custom = entityInterface.GetCustomAttribute<CustomEntityFileNameAttribute>();
        return GetFileName(
            entityInterface.Name,
            entityInterface.IsDefined(typeof(SingleEntityAttribute), inherit: false),
            custom?.FileName);
    }

    /// <summary>
    /// A non-empty custom name as it stands; otherwise the name without its leading "I", without its last six
    /// characters when it contains "Entity" anywhere (so "IEntityFoo" gives "Ent"), then "s" unless single.
    /// </summary>
    public static string GetFileName(string interfaceName, bool single, string? customFileName = null)
    {
        if (!string.IsNullOrEmpty(customFileName))
        {
            return customFileName;
        }

        if (interfaceName.Length < 2)
        {
            throw new ArgumentException("An entity interface name needs a leading 'I' and a name: '" + interfaceName + "'.");
        }

        var name = interfaceName.Substring(1);
        if (name.Contains(EntityWord, StringComparison.Ordinal))
        {
            name = name.Substring(0, name.Length - EntityWord.Length);
        }

        return single ? name : name + "s";
    }
}
