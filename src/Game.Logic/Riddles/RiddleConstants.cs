namespace MZ.Corvane.Logic.Riddles;

/// <summary>Names and numbers the riddles share.</summary>
public static class RiddleConstants
{
    public const string PrefabFolder = "Prefabs/Riddles/";

    /// <summary>The answer of a riddle without one: seven letters that no keypad can type and no field is given.</summary>
    public const string UnknownPassword = "unknown";

    /// <summary>The interstitial placement after a solved riddle's window closes.</summary>
    public const string CompleteRiddlePlacement = "Complete Riddle";

    /// <summary>The longest answer a keyboard password layout takes.</summary>
    public const int KeyboardCharacterLimit = 5;

    /// <summary>The rewarded placement of the help panel.</summary>
    public const string RiddlePlacement = "Riddle";
}
