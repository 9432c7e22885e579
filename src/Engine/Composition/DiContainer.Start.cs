namespace Pellorium.Engine.Composition;

public sealed partial class DiContainer
{
    // Where a start in steps stands: the pass (one per own contract, then the walk), the position in it, and for the
    // walk the position among the bindings of its contract.
    private int _startPass;
    private int _startPosition;
    private int _startInner;
    private List<Binding>? _startChain;

    /// <summary>Builds the eager bindings from where the last step stopped; false when <paramref name="pause"/> asked
    /// to stop after a binding, true once every eager binding is built.</summary>
    private bool BuildEager(Func<bool> pause)
    {
        var chain = _startChain ??= [];
        while (_startPass < _ownContracts.Length)
        {
            var ownContract = _ownContracts[_startPass];
            while (_startPosition < _bindings.Count)
            {
                var binding = _bindings[_startPosition++];
                if (IsUnbuiltEager(binding) && ownContract.IsAssignableFrom(binding.Type))
                {
                    GetInstance(binding, chain);
                    if (pause())
                    {
                        return false;
                    }
                }
            }

            _startPass++;
            _startPosition = 0;
        }

        while (_startPosition < _walkOrder.Count)
        {
            var bindings = _bindingsByContract[_walkOrder[_startPosition]];
            while (_startInner < bindings.Count)
            {
                var binding = bindings[_startInner++];
                if (IsUnbuiltEager(binding))
                {
                    GetInstance(binding, chain);
                    if (pause())
                    {
                        return false;
                    }
                }
            }

            _startPosition++;
            _startInner = 0;
        }

        _startChain = null;
        return true;
    }
}
