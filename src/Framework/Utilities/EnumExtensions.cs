/*
 * Builds dotted text keys from an enum value's runtime type name and member text; an undefined
 * value contributes its number instead.
 */
namespace MZ.Utilities;

public static class EnumExtensions
{
    /// <summary>"{type}.{member}.icon".</summary>
    public static string GetIconAddress(this Enum value) => Key(value, "icon");

    /// <summary>"{type}.{member}.name".</summary>
    public static string GetNameResource(this Enum value) => Key(value, "name");

    private static string Key(Enum value, string suffix) => value.GetType().Name + "." + value + "." + suffix;
}
