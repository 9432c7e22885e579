namespace MZ.Corvane.Logic.Shell.Interfaces;

/// <summary>
/// The desktop's back key (Escape) as an ordered set of handlers. One press asks the registered handlers in rank
/// order (lowest first; at equal rank the latest registration first, so what opened last closes first) until one
/// goes back a level; the others are not asked. A handler that throws is logged and counts as having handled the
/// press, so a broken rung never lets one press skip a level (or quit). Project-wide: a scene's presenters and
/// systems register in their constructors and dispose the registration with the scene.
/// </summary>
public interface IBackKeyLadder
{
    /// <summary>Adds <paramref name="handler"/> at <paramref name="rank"/> (see <see cref="BackKeyRanks"/>) until
    /// the returned registration is disposed.</summary>
    IDisposable Register(int rank, IBackKeyHandler handler);

    /// <summary>One back-key press; true when a handler took it.</summary>
    bool Press();
}
