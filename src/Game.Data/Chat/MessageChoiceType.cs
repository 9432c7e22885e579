namespace MZ.Corvane.Data.Chat;

/// <summary>Where a pending choice came from; the integer values are what the save stores.</summary>
public enum MessageChoiceType
{
    None = 0,
    GptChoice = 1,
    InputChoice = 2,
}
