namespace MZ.Corvane.Logic.Core.Save;

/// <summary>Called last in a scene's start-up sequence, after the load, the migrations and the session-start
/// handlers; not called on a fresh install.</summary>
public interface IPostGameLoadHandler
{
    void PostGameLoad();
}
