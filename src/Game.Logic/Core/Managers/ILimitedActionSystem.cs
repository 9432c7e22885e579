namespace MZ.Corvane.Logic.Core.Managers;

/// <summary>Runs an action at most a given number of times over the run of the install.</summary>
public interface ILimitedActionSystem
{
    /// <summary>Below the limit: raises the counter, then runs the action (when given) and requests a save. At or
    /// above it: does nothing.</summary>
    void Invoke(string name, int maxAmount, Action? action);
}
