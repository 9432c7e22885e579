namespace MZ.Contexts;

/// <summary>Marks a mutable object held inside a context.</summary>
public interface IModel
{
}
