/*
 * Loads assets from the provider, directly or as a stream. A missing asset makes Load throw,
 * whereas LoadAsync logs it and completes its stream without a value, so its subscribers must
 * expect an empty stream and not an error.
 */
using MZ.Corvane.Logic.Core.Interfaces;
using R3;
using MZ.Diagnostics;

namespace MZ.Corvane.Logic.Core.Assets;

internal sealed class ResourceLoadService : IResourceLoadService
{
    private readonly IResourceProvider _resources;
    private readonly IMzLogger _logger;

    public ResourceLoadService(IResourceProvider resources, IMzLogger logger)
    {
        _resources = resources;
        _logger = logger;
    }

    public T Load<T>(string path) where T : class =>
        _resources.Load<T>(path) ?? throw new ArgumentException(WrongPath<T>(path));

    public T[] LoadAll<T>(string path) where T : class => _resources.LoadAll<T>(path).ToArray();

    public Observable<T> LoadAsync<T>(string path) where T : class
    {
        // The buffer of one replays the asset to anyone who subscribes after the load has
        // finished, which can be before this method even returns.
        var subject = new ReplaySubject<T>(1);
        // Loading starts on the call, not on subscription. The task is not awaited because
        // DeliverAsync logs load failures itself.
        _ = DeliverAsync(path, subject);
        return subject;
    }

    private static string WrongPath<T>(string path) => $"Wrong path '{path}' for '{typeof(T).FullName}'";

    // A stream that never completes would leave its subscribers waiting forever, so every outcome completes it.
    private async Task DeliverAsync<T>(string path, ReplaySubject<T> subject) where T : class
    {
        T? asset = null;
        try
        {
            asset = await _resources.LoadAsync<T>(path);
            if (asset is null)
            {
                _logger.Error(WrongPath<T>(path));
            }
        }
        catch (Exception exception)
        {
            _logger.Error(WrongPath<T>(path), exception);
        }

        if (asset is not null)
        {
            subject.OnNext(asset);
        }

        subject.OnCompleted();
    }
}
