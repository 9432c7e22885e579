/*
 * Keeps the placement names in one spelling. They are const, so their values are compiled into the
 * assemblies that use them, which must be rebuilt after a change.
 */
namespace MZ.Corvane.Data.Definitions;

/// <summary>Advert placement names.</summary>
public static class AdConstants
{
    public const string RiddleInterstitialPlacement = "Complete Riddle";
    public const string StartGame = "Start Game";
    public const string MoveLocation = "Move Location";
    public const string TransitionMoveLocation = "Transition Move Location";
    public const string MoveScreenWithTimer = "Move Screen With Timer";
}
