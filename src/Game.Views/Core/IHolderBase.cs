namespace MZ.Corvane.Views.Core;

/// <summary>Marks a view that holds one component of kind <typeparamref name="T"/> on its own object.</summary>
public interface IHolderBase<T>
{
}
