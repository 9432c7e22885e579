using System.Globalization;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Views.Core;

/// <summary>A view that works through one component of its own object, looked up on first need and kept.</summary>
public abstract class ViewHolderBase<T> : Component, IHolderBase<T>
    where T : Component
{
    private T? _internalComponent;

    /// <exception cref="InvalidOperationException">The object has no <typeparamref name="T"/>; nothing is kept, so a
    /// later read after the component is added succeeds.</exception>
    public T GetInternalComponent()
    {
        if (_internalComponent is { IsDestroyed: false })
        {
            return _internalComponent;
        }

        _internalComponent = GetComponent<T>() ?? throw new InvalidOperationException(string.Format(
            CultureInfo.InvariantCulture, "Unable to get component '{0}' in '{1}'", typeof(T).Name, Name));
        return _internalComponent;
    }
}
