/*
 * Attaches a subfolder string to an interface, fixed at construction and readable by reflection.
 */
namespace MZ.Entities.Attributes;

[AttributeUsage(AttributeTargets.Interface)]
public sealed class CustomSubfolderAttribute : Attribute
{
    public CustomSubfolderAttribute(string subfolder)
    {
        Subfolder = subfolder;
    }

    public string Subfolder { get; }
}
