/*
 * Supplies the base class with the riddle ids it serves and the test for a strip reading. The base
 * calls Judge with the joined numbers, such as "407" for strips at 4, 0 and 7, and completes the
 * riddle when it returns true.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Logic.Riddles.Interfaces;

namespace MZ.Corvane.Presentation.Riddles;

/// <summary>Strip riddles judged against their answer at every rest of a strip.</summary>
internal sealed class ScrollBoxCustomRiddlePresenter : ScrollStripPresenterBase
{
    public ScrollBoxCustomRiddlePresenter(
        ICompleteRiddleSystem completeRiddleSystem,
        ICompletedRiddleService completedRiddleService,
        ICompletedRiddleStream completedRiddleStream,
        IExceptionHandler exceptionHandler)
        : base(completeRiddleSystem, completedRiddleService, completedRiddleStream, exceptionHandler)
    {
    }

    public override IReadOnlySet<string> RiddleIds { get; } = MechanicalRiddleIds.ScrollBoxes;

    protected override bool Judge(IRiddleEntity riddle, string joined)
    {
        LastPassword = joined;
        // The match is exact, so "07" does not equal "7", and a null password matches no reading.
        return string.Equals(joined, riddle.Password, StringComparison.Ordinal);
    }
}
