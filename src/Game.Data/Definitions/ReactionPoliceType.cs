namespace MZ.Corvane.Data.Definitions;

/// <summary>Picture variant of the reaction view; the integers are stored in the game data.</summary>
public enum ReactionPoliceType
{
    None = 0,
    SimplePolice = 1,
}
