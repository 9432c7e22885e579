namespace MZ.Corvane.Logic.Riddles;

/// <summary>Names and numbers the riddles share.</summary>
public static class RiddleConstants
{
    public const string PrefabFolder = "Prefabs/Riddles/";

    /// <summary>The answer of a riddle without one: seven letters that no keypad can type and no field is given.</summary>
    public const string UnknownPassword = "unknown";

    /// <summary>The interstitial placement after a solved riddle's window closes.</summary>
    public const string CompleteRiddlePlacement = "Complete Riddle";

    /// <summary>The rewarded placement of the help panel.</summary>
    public const string RiddlePlacement = "Riddle";
}
