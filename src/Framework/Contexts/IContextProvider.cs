namespace MZ.Contexts;

/// <summary>Every context of the run; all exist once the provider is built.</summary>
public interface IContextProvider
{
    /// <summary>Context instance to its factory, in creation order; the save walks it.</summary>
    IReadOnlyDictionary<object, IContextFactory> Contexts { get; }

    /// <exception cref="InvalidOperationException">No factory makes <typeparamref name="T"/>.</exception>
    T Get<T>() where T : class;

    void AddContext(IContextFactory contextFactory, object context);
}
