/*
 * Fills a context provider by pairing each factory with a save record. The records are read once,
 * each factory then restores its context from the first record it accepts or builds a fresh one,
 * and the stream is signalled at the end.
 */
namespace MZ.Contexts;

public sealed class ContextLoadSystem : IContextLoadSystem
{
    private readonly IContextFactory[] _factories;
    private readonly IGameSaveRepository _gameSaveRepository;
    private readonly ILoadContextsStream _loadContextsStream;

    public ContextLoadSystem(
        IContextFactory[] factories,
        IGameSaveRepository gameSaveRepository,
        ILoadContextsStream loadContextsStream)
    {
        _factories = factories;
        _gameSaveRepository = gameSaveRepository;
        _loadContextsStream = loadContextsStream;
    }

    public void LoadContexts(IContextProvider contextProvider)
    {
        // Null, from an absent or an unusable save, makes every context fresh.
        var saves = _gameSaveRepository.SaveExists() ? _gameSaveRepository.GetGameSave() : null;
        foreach (var factory in _factories)
        {
            contextProvider.AddContext(factory, Create(factory, saves));
        }

        // Must stay after the loop: subscribers may expect all contexts to be present.
        _loadContextsStream.OnNext(true);
    }

    private static object Create(IContextFactory factory, IReadOnlyList<object>? saves)
    {
        if (saves is null || factory.IgnoreSave)
        {
            return factory.CreateContext();
        }

        foreach (var save in saves)
        {
            // With two acceptable records, the later one is ignored.
            if (factory.CheckAvailableSave(save))
            {
                return factory.CreateContext(save);
            }
        }

        return factory.CreateContext();
    }
}
