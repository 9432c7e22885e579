namespace MZ.Contexts;

/// <summary>Marks mutable state that lives for the whole run, one instance per context type.</summary>
public interface IContext
{
}
