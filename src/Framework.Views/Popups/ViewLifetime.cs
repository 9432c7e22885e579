using Pellorium.Engine.Objects;

namespace MZ.Popups;

/// <summary>A token cancelled when a scene object is destroyed, whether or not its components ever woke.</summary>
internal sealed class ViewLifetime
{
    private CancellationTokenSource? _source;

    public CancellationToken For(GameObject gameObject)
    {
        if (gameObject.IsDestroyed)
        {
            return new CancellationToken(canceled: true);
        }

        if (_source == null)
        {
            _source = new CancellationTokenSource();
            var source = _source;
            gameObject.Destroyed += _ =>
            {
                source.Cancel();
                source.Dispose();
            };
        }

        return _source.Token;
    }
}
