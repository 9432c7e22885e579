/*
 * Holds the contexts in two indexes filled together by AddContext: by type for Get, by instance
 * for the save. The constructor passes itself to the load system, which calls AddContext back.
 */
using System.Globalization;

namespace MZ.Contexts;

public sealed class ContextProvider : IContextProvider
{
    /// <summary>
    /// Compares by identity, so contexts that override Equals cannot collide or get lost when they
    /// change.
    /// </summary>
    private readonly Dictionary<object, IContextFactory> _contexts = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Type, object> _byType = new();

    /// <summary>Has every context created before it returns.</summary>
    public ContextProvider(IContextLoadSystem contextLoadSystem)
    {
        contextLoadSystem.LoadContexts(this);
    }

    public IReadOnlyDictionary<object, IContextFactory> Contexts => _contexts;

    public T Get<T>() where T : class
    {
        // Matches the factory's declared type exactly; a base type throws.
        if (_byType.TryGetValue(typeof(T), out var context))
        {
            return (T)context;
        }

        throw new InvalidOperationException(string.Format(
            CultureInfo.InvariantCulture, "Unable to get context with type {0}", typeof(T).Name));
    }

    public void AddContext(IContextFactory contextFactory, object context)
    {
        _byType[contextFactory.GetContextType] = context;
        _contexts.Add(context, contextFactory);
    }
}
