/*
 * Keeps back-key handlers in a list that is sorted on insertion, so a press only has to walk it
 * from the front. Register wraps each handler in a rung that is also the caller's registration:
 * disposing it flags the rung and takes it out of the list. Nothing is locked, so registering,
 * pressing and disposing belong on one thread.
 */
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Diagnostics;

namespace MZ.Corvane.Logic.Shell;

internal sealed class BackKeyLadder : IBackKeyLadder
{
    private readonly IMzLogger _logger;
    private readonly List<Rung> _rungs = [];
    private long _registrations;

    public BackKeyLadder(IMzLogger logger)
    {
        _logger = logger;
    }

    public IDisposable Register(int rank, IBackKeyHandler handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        var rung = new Rung(this, rank, ++_registrations, handler);
        // Finds the first rung of a higher rank, or of the same rank, as earlier orders are
        // smaller. With ranks 100, 100, 300 held, a new 100 goes in at index 0; a new 400 finds
        // none (-1) and is appended.
        var index = _rungs.FindIndex(other => other.Rank > rank || (other.Rank == rank && other.Order < rung.Order));
        _rungs.Insert(index < 0 ? _rungs.Count : index, rung);
        return rung;
    }

    public bool Press()
    {
        // A handler may register or dispose rungs (a closing popup, a scene change); the press walks a snapshot.
        foreach (var rung in _rungs.ToArray())
        {
            // Dispose changes the live list, not the snapshot, so only this flag stops a rung
            // disposed earlier in the same press from being asked.
            if (rung.Removed)
            {
                continue;
            }

            try
            {
                if (rung.Handler.HandleBackKey())
                {
                    return true;
                }
            }
            catch (Exception exception)
            {
                _logger.Error($"[BackKeyLadder] The back-key handler {rung.Handler.GetType().Name} (rank {rung.Rank}) failed; the press stops there", exception);
                return true;
            }
        }

        return false;
    }

    private sealed class Rung : IDisposable
    {
        private readonly BackKeyLadder _ladder;

        public Rung(BackKeyLadder ladder, int rank, long order, IBackKeyHandler handler)
        {
            _ladder = ladder;
            Rank = rank;
            Order = order;
            Handler = handler;
        }

        public int Rank { get; }

        public long Order { get; }

        public IBackKeyHandler Handler { get; }

        public bool Removed { get; private set; }

        public void Dispose()
        {
            Removed = true;
            _ladder._rungs.Remove(this);
        }
    }
}
