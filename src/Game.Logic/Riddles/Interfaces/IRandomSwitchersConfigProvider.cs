namespace MZ.Corvane.Logic.Riddles.Interfaces;

/// <summary>The lighting boards' configurations by riddle id.</summary>
public interface IRandomSwitchersConfigProvider
{
    /// <summary>The board of the riddle, or null when none is configured.</summary>
    IRandomSwitchersConfig? GetConfig(string riddleId);
}
