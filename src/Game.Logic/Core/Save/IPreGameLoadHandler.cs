namespace MZ.Corvane.Logic.Core.Save;

/// <summary>Called before the saved document is read, on the loading path of every scene start.</summary>
public interface IPreGameLoadHandler
{
    void PreGameLoad();
}
