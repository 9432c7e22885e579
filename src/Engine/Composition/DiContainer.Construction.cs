/*
 * Builds bound classes on demand and records the results. GetInstance returns a finished object or
 * passes the binding to its owner's Build, which resolves the constructor's parameters, invokes
 * the plan and calls Track. The chain list acts as a stack of the bindings under construction:
 * Build pushes and pops it, and the error texts are read from it.
 */
using System.Text;
using Pellorium.Engine.Loop;

namespace Pellorium.Engine.Composition;

public sealed partial class DiContainer
{
    /// <summary>
    /// The instance of a construction or instance binding, building it in its own container first if needed.
    /// <paramref name="chain"/> holds the bindings being built, outermost first, for cycle detection and messages.
    /// </summary>
    private static object GetInstance(Binding binding, List<Binding> chain)
    {
        binding.Owner.ThrowIfDisposed();
        if (binding.State == BindingState.Built)
        {
            return binding.Instance!;
        }

        // Meeting a binding that is still being built means its own dependencies led back to it,
        // as when A needs B and B needs A.
        if (binding.State == BindingState.Building)
        {
            throw new CompositionException($"Circular dependency: {CycleText(binding, chain)}");
        }

        // The owner builds it whichever container asked, so the object lands in the owner's
        // disposal and tick lists.
        return binding.Owner.Build(binding, chain);
    }

    private object Build(Binding binding, List<Binding> chain)
    {
        var plan = binding.Plan!;
        // Must be set before the parameters are resolved, since a nested request recognises a
        // cycle by this state.
        binding.State = BindingState.Building;
        chain.Add(binding);
        object instance;
        try
        {
            var parameters = plan.Parameters;
            var arguments = parameters.Length == 0 ? Array.Empty<object?>() : new object?[parameters.Length];
            for (var i = 0; i < parameters.Length; i++)
            {
                arguments[i] = ResolveParameter(parameters[i], chain);
            }

            // Wraps failures of the constructor alone; an error from resolving a parameter passes
            // through unchanged and is not wrapped again at each level.
            try
            {
                instance = plan.Invoke(arguments);
            }
            catch (Exception exception)
            {
                throw new CompositionException(
                    $"Constructor of {TypeNames.Format(plan.Type)} threw {exception.GetType().Name}: {exception.Message}{ChainSuffix(chain, skipLast: true)}",
                    exception);
            }
        }
        finally
        {
            chain.RemoveAt(chain.Count - 1);
            // Also runs on success, where Built is set just afterwards. After a failure the
            // binding counts as unbuilt, so a later request is not mistaken for a cycle.
            if (binding.State == BindingState.Building)
            {
                binding.State = BindingState.NotBuilt;
            }
        }

        binding.Instance = instance;
        binding.State = BindingState.Built;
        Track(binding, instance);
        return instance;
    }

    private void Track(Binding binding, object instance)
    {
        // Runs once the constructor has returned, so dependencies built along the way are listed
        // before the object that needed them.
        _constructionOrder.Add(instance.GetType());
        if (instance is IDisposable disposable)
        {
            _disposables.Add(disposable);
        }

        if (instance is ITickable tickable)
        {
            // Lazy bindings are built out of binding order; keep the list in binding order regardless.
            var position = _tickableIndices.BinarySearch(binding.Index);
            // A missing index comes back as the complement of its insertion point: for 3 in [1, 4]
            // the search gives -2, and ~(-2) is 1. Both lists insert at that position to stay
            // parallel.
            position = position < 0 ? ~position : position;
            _tickableIndices.Insert(position, binding.Index);
            _tickables.Insert(position, tickable);
        }
    }

    private static CompositionException MissingBinding(Type contract, List<Binding> chain) =>
        new($"Unable to resolve {TypeNames.Format(contract)}{ChainSuffix(chain)}");

    /// <summary>" for Bar &lt;- Baz": the class being built, then whoever needed it, outward.</summary>
    private static string ChainSuffix(List<Binding> chain, bool skipLast = false)
    {
        // With skipLast the failing class, already named in the message, is left out: for the
        // chain A, B the suffix is " (needed by A)".
        var last = skipLast ? chain.Count - 2 : chain.Count - 1;
        if (last < 0)
        {
            return string.Empty;
        }

        var builder = new StringBuilder(skipLast ? " (needed by " : " for ");
        for (var i = last; i >= 0; i--)
        {
            builder.Append(TypeNames.Format(chain[i].Type));
            if (i > 0)
            {
                builder.Append(" <- ");
            }
        }

        return (skipLast ? builder.Append(')') : builder).ToString();
    }

    private static string CycleText(Binding repeated, List<Binding> chain)
    {
        var builder = new StringBuilder();
        // Starts at the repeated binding, leaving out the classes that merely led to the cycle:
        // chain A, B, C with B repeated reads "B -> C -> B".
        for (var i = chain.IndexOf(repeated); i >= 0 && i < chain.Count; i++)
        {
            builder.Append(TypeNames.Format(chain[i].Type)).Append(" -> ");
        }

        return builder.Append(TypeNames.Format(repeated.Type)).ToString();
    }
}
