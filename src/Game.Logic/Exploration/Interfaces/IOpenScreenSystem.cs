using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Exploration.Interfaces;

/// <summary>The only writer of the current screen.</summary>
public interface IOpenScreenSystem
{
    /// <summary>Makes the screen current: the exit handlers of the old screen run first, then the state id is set,
    /// then every subscriber of the current screen. Moving to the screen already shown publishes null first, so
    /// subscribers handle it again, and calls no exit handler. <paramref name="from"/> is the screen left through a
    /// transition, null for a jump.</summary>
    void MoveToScreen(IScreenEntity screen, IScreenEntity? from);

    void MoveToStartScreen();

    /// <summary>Moves to the screen with <paramref name="startScreen"/>, or to the location's start screen when it is
    /// empty, then tells the move-to-location handlers. False when nothing moved: an unknown start screen, or a
    /// location that the game data lacks or that has no screen (both logged).</summary>
    bool MoveToLocation(string location, string? startScreen);
}
