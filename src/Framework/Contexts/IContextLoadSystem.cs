namespace MZ.Contexts;

public interface IContextLoadSystem
{
    /// <summary>Creates every factory's context, from the save file's first matching record when there is one,
    /// adds each to <paramref name="contextProvider"/>, then publishes true on the context-load stream.</summary>
    void LoadContexts(IContextProvider contextProvider);
}
