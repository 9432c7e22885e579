/*
 * Registers back key handlers with the ladder and keeps what each registration returns, so that
 * disposing this object releases them together.
 */
using MZ.Corvane.Logic.Shell.Interfaces;

namespace MZ.Corvane.Logic.Shell;

internal sealed class SceneBackKeyRungs : ISceneBackKeyRungs, IDisposable
{
    private readonly IBackKeyLadder _ladder;
    private readonly List<IDisposable> _registrations = [];

    public SceneBackKeyRungs(IBackKeyLadder ladder)
    {
        _ladder = ladder;
    }

    public void Add(int rank, IBackKeyHandler handler) => _registrations.Add(_ladder.Register(rank, handler));

    public void Dispose()
    {
        foreach (var registration in _registrations)
        {
            registration.Dispose();
        }

        // With the list emptied, a second Dispose has nothing left to release.
        _registrations.Clear();
    }
}
