using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Exploration.Interfaces;

/// <summary>Opens character reactions under their rules and closes them. Popups stop it while they are open: each
/// <see cref="StopSystem"/> is undone by one <see cref="StartSystem"/>, so two popups open at once keep it stopped
/// until both have closed.</summary>
public interface IShowReactionSystem
{
    /// <summary>True while any stop is in force; releases then close nothing, only a forced close does.</summary>
    bool IsStoped { get; }

    /// <summary>Opens the reaction unless it is a used single-show one or its rules refuse it now. Its custom piece
    /// is loaded first: a piece that does not load is reported and the reaction opens without it.</summary>
    void Show(IReactionEntity reaction);

    /// <summary>As <see cref="Show(IReactionEntity)"/>; an unknown id throws <see cref="ArgumentException"/> and
    /// changes nothing.</summary>
    void Show(string reactionId);

    /// <summary>Closes the open reaction and shows its next one (which passes every rule again). Without
    /// <paramref name="force"/> nothing happens while the system is stopped; a forced close (the close button)
    /// closes anyway and leaves the stops as they are.</summary>
    void Close(bool force);

    void StartSystem();

    void StopSystem();

    /// <summary>Whether the reaction's custom piece loaded when it was shown; false without a piece.</summary>
    bool HasCustomPiece(IReactionEntity reaction);
}
