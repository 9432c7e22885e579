using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Logic.Riddles.Interfaces;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Riddles.Interfaces;
using MZ.Randomness;
using R3;

namespace MZ.Corvane.Presentation.Riddles;

/// <summary>The cryptex: each ring's release clicks and tests the rings' digits, in layout order, against the
/// answer. A solved cryptex (a skip included, even while it is shown) shows its answer on rings that no longer turn.</summary>
internal sealed class CryptexCustomRiddlePresenter : ICustomRiddlePresenter
{
    private static readonly SoundType[] Sounds = [SoundType.DialCryptexLock_1, SoundType.DialCryptexLock_2];

    private readonly ICompleteRiddleSystem _completeRiddleSystem;
    private readonly ICompletedRiddleService _completedRiddleService;
    private readonly ICompletedRiddleStream _completedRiddleStream;
    private readonly ISoundPresenter _soundPresenter;
    private readonly ITapticSystem _tapticSystem;
    private readonly IRandomService _random;
    private readonly IExceptionHandler _exceptionHandler;
    private IReadOnlyList<ICryptexRingView> _rings = [];
    private IRiddleEntity? _riddleEntity;
    private IRiddleObject? _layout;
    private IDisposable? _completedDisposable;

    public CryptexCustomRiddlePresenter(
        ICompleteRiddleSystem completeRiddleSystem,
        ICompletedRiddleService completedRiddleService,
        ICompletedRiddleStream completedRiddleStream,
        ISoundPresenter soundPresenter,
        ITapticSystem tapticSystem,
        IRandomService random,
        IExceptionHandler exceptionHandler)
    {
        _completeRiddleSystem = completeRiddleSystem;
        _completedRiddleService = completedRiddleService;
        _completedRiddleStream = completedRiddleStream;
        _soundPresenter = soundPresenter;
        _tapticSystem = tapticSystem;
        _random = random;
        _exceptionHandler = exceptionHandler;
    }

    public IReadOnlySet<string> RiddleIds { get; } = MechanicalRiddleIds.Cryptexes;

    public void Present(IRiddleEntity riddleEntity, IRiddleObject riddleObject)
    {
        Dispose();
        _riddleEntity = riddleEntity;
        _layout = riddleObject;
        _rings = riddleObject.GetViews<ICryptexRingView>(includeInactive: false);
        if (_completedRiddleService.IsCompleted(riddleEntity))
        {
            ShowAnswer(riddleEntity);
            return;
        }

        CompletedMarkers.Draw(riddleObject, isCompleted: false, includeInactive: true);
        _completedDisposable = _completedRiddleStream.Stream
            .Where(riddleEntity.Id, static (riddle, id) => riddle.Id == id)
            .Subscribe(this, static (riddle, self) => self.ShowAnswer(riddle));
        foreach (var ring in _rings)
        {
            ring.SetOnChange(OnRingChange);
        }
    }

    public void Dispose()
    {
        _completedDisposable?.Dispose();
        _completedDisposable = null;
        _riddleEntity = null;
        _layout = null;
        _rings = [];
    }

    private void OnRingChange()
    {
        // A ring that settles after its window closed, or after the riddle was solved, has nothing to report.
        if (_riddleEntity is not { } riddle || _completedRiddleService.IsCompleted(riddle))
        {
            return;
        }

        _soundPresenter.Play(Sounds[_random.Range(0, Sounds.Length)]);
        _tapticSystem.Tap(1);
        var code = string.Concat(_rings.Select(static ring => ring.CurrentNumber.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        if (string.Equals(code, riddle.Password, StringComparison.Ordinal))
        {
            _completeRiddleSystem.Complete(riddle);
        }
    }

    private void ShowAnswer(IRiddleEntity riddle)
    {
        if (_layout != null)
        {
            CompletedMarkers.Draw(_layout, isCompleted: true, includeInactive: true);
        }

        foreach (var ring in _rings)
        {
            ring.Lock();
        }

        var answer = riddle.Password ?? string.Empty;
        if (answer.Length != _rings.Count || !answer.All(char.IsAsciiDigit))
        {
            DialAnswer.Report(_exceptionHandler, riddle, "is not one digit for each of its " + _rings.Count + " rings");
            return;
        }

        for (var i = 0; i < _rings.Count; i++)
        {
            _rings[i].ShowNumber(answer[i] - '0');
        }
    }
}
