namespace MZ.Corvane.Data.Definitions;

/// <summary>Which progress opens a reward; the integers are stored in the game data.</summary>
public enum RewardType
{
    None = 0,
    FindClue = 1,
    OpenLocation = 2,
    PlayTime = 3,
    SuspectPhoto = 4,
    Motives = 5,
    CompleteWithoutHint = 6,
}
