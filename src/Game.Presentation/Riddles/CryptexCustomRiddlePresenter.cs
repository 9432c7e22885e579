/*
 * Supplies the ring-specific steps of a dial riddle: finding the rings, wiring and locking them,
 * and showing the answer. The shared base class provides Controls, the rings in use, and
 * OpenUnsolved, which gives the riddle while input still counts. A ring change plays a sound and a
 * tap, then joins the ring numbers into a string and completes the riddle if it equals the
 * password.
 */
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

namespace MZ.Corvane.Presentation.Riddles;

/// <summary>The cryptex: each ring's release clicks and tests the rings' digits, in layout order, against the
/// answer. A solved cryptex (a skip included, even while it is shown) shows its answer on rings that no longer turn.</summary>
internal sealed class CryptexCustomRiddlePresenter : DialRiddlePresenter<ICryptexRingView>
{
    /// <summary>
    /// The pick below uses the array's length, so sounds can be added here without touching it.
    /// </summary>
    private static readonly SoundType[] Sounds = [SoundType.DialCryptexLock_1, SoundType.DialCryptexLock_2];

    private readonly ICompleteRiddleSystem _completeRiddleSystem;
    private readonly ISoundPresenter _soundPresenter;
    private readonly ITapticSystem _tapticSystem;
    private readonly IRandomService _random;
    private readonly IExceptionHandler _exceptionHandler;

    public CryptexCustomRiddlePresenter(
        ICompleteRiddleSystem completeRiddleSystem,
        ICompletedRiddleService completedRiddleService,
        ICompletedRiddleStream completedRiddleStream,
        ISoundPresenter soundPresenter,
        ITapticSystem tapticSystem,
        IRandomService random,
        IExceptionHandler exceptionHandler)
        : base(completedRiddleService, completedRiddleStream)
    {
        _completeRiddleSystem = completeRiddleSystem;
        _soundPresenter = soundPresenter;
        _tapticSystem = tapticSystem;
        _random = random;
        _exceptionHandler = exceptionHandler;
    }

    public override IReadOnlySet<string> RiddleIds { get; } = MechanicalRiddleIds.Cryptexes;

    /// <summary>
    /// Inactive rings are left out, and the order returned here decides which digit of the answer
    /// each ring stands for.
    /// </summary>
    protected override IReadOnlyList<ICryptexRingView> FindControls(IRiddleObject riddleObject) =>
        riddleObject.GetViews<ICryptexRingView>(includeInactive: false);

    protected override void Wire(ICryptexRingView control) => control.SetOnChange(OnRingChange);

    protected override void Lock(ICryptexRingView control) => control.Lock();

    protected override void ShowAnswer(IRiddleEntity riddle)
    {
        var answer = riddle.Password ?? string.Empty;
        // A password that is null, of the wrong length or not all ASCII digits is reported and the
        // rings stay as they are. Checking first keeps the loop below within the string and its
        // results within 0 to 9.
        if (answer.Length != Controls.Count || !answer.All(char.IsAsciiDigit))
        {
            DialAnswer.Report(_exceptionHandler, riddle, "is not one digit for each of its " + Controls.Count + " rings");
            return;
        }

        for (var i = 0; i < Controls.Count; i++)
        {
            // Subtracting '0' turns a digit character into its number: for "407" the three rings
            // show 4, 0 and 7.
            Controls[i].ShowNumber(answer[i] - '0');
        }
    }

    private void OnRingChange()
    {
        // A ring that settles after its window closed, or after the riddle was solved, has nothing to report.
        if (OpenUnsolved is not { } riddle)
        {
            return;
        }

        // Played before the test, so the release that solves the riddle clicks like the others.
        _soundPresenter.Play(Sounds[_random.Range(0, Sounds.Length)]);
        _tapticSystem.Tap(1);
        // Compared as text, not as a number, so leading zeros count: rings at 0, 4 and 2 give
        // "042", which does not match "42". A null password matches no code.
        var code = string.Concat(Controls.Select(static ring => ring.CurrentNumber.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        if (string.Equals(code, riddle.Password, StringComparison.Ordinal))
        {
            _completeRiddleSystem.Complete(riddle);
        }
    }
}
