using MZ.Corvane.Presentation.Riddles.Interfaces;
using MZ.Randomness;

namespace MZ.Corvane.Presentation.Tests.Riddles;

/// <summary>A tile whose turn ends when the test says so, as a tweened turn would.</summary>
internal sealed class FakeTile : IPuzzleElementView
{
    private Action? _clickAction;
    private Action? _pendingTurn;

    public FakeTile(int baseRotation)
    {
        CurrentRotation = baseRotation;
    }

    public int CurrentRotation { get; private set; }

    public bool DrawnTurned { get; private set; }

    public bool Turning => _pendingTurn != null;

    public void Rotate(Action callback) => _pendingTurn = () =>
    {
        CurrentRotation = (CurrentRotation + 1) % 4;
        callback();
    };

    public void SetOnClickAction(Action? clickAction) => _clickAction = clickAction;

    public void ResetRotate() => DrawnTurned = true;

    public void ShowUpright()
    {
        _pendingTurn = null;
        CurrentRotation = 0;
    }

    /// <summary>A tap, ignored during the tile's own turn as the real tile ignores it.</summary>
    public void Tap()
    {
        if (_pendingTurn == null)
        {
            _clickAction?.Invoke();
        }
    }

    public void EndTurn()
    {
        var turn = _pendingTurn;
        _pendingTurn = null;
        turn?.Invoke();
    }
}

/// <summary>A switch box cell that records what the presenter does to it; the test decides what a fill reaches.</summary>
internal sealed class FakeSwitchCell : ISwitchBoxCell
{
    private readonly List<Action> _onRotate = [];

    public bool IsStart { get; init; }

    public bool IsFinish { get; init; }

    public bool Activated { get; set; }

    public int Turns { get; private set; }

    /// <summary>What the next fill from this cell activates.</summary>
    public List<FakeSwitchCell> Reaches { get; } = [];

    public List<string> Log { get; } = [];

    public void SetOnRotate(Action onRotate) => _onRotate.Add(onRotate);

    public void CheckChain()
    {
        Log.Add("fill");
        if (Activated)
        {
            foreach (var cell in Reaches)
            {
                cell.Activated = true;
            }
        }
    }

    public void SetConnectionStatus(bool status) => Activated = status || IsStart;

    public void ResetCells()
    {
    }

    public void Rotate()
    {
        Turns++;
        foreach (var action in _onRotate.ToArray())
        {
            action();
        }
    }
}

internal sealed class SequenceRandom(params int[] values) : IRandomService
{
    private int _next;

    public int Range(int min, int max) => values.Length == 0 ? min : values[_next++ % values.Length];

    public float Range(float min, float max) => min;

    public int NextInt() => values.Length == 0 ? 0 : values[_next++ % values.Length];

    public float NextFloat() => 0f;

    public void SetSeed(int seed) => _next = 0;
}

internal sealed class CountingTaptic : Logic.Exploration.Interfaces.ITapticSystem
{
    public int Taps { get; private set; }

    public void Tap() => Taps++;

    public void Tap(int volume) => Taps++;
}
