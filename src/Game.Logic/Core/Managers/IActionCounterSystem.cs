namespace MZ.Corvane.Logic.Core.Managers;

/// <summary>Named counters kept in the player data; requests no save.</summary>
public interface IActionCounterSystem
{
    /// <summary>The count under the name, 0 when absent.</summary>
    int GetCount(string actionName);

    void Increment(string actionName);
}
