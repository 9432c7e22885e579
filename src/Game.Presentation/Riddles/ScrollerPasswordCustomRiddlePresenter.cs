/*
 * Adds a repeat filter to the strip riddles: the base class joins the strips' numbers on each
 * change, asks Judge, and completes the riddle when Judge returns true.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Logic.Riddles.Interfaces;

namespace MZ.Corvane.Presentation.Riddles;

/// <summary>Strip riddles judged against their answer only when the strips read a value other than the last.</summary>
internal sealed class ScrollerPasswordCustomRiddlePresenter : ScrollStripPresenterBase
{
    public ScrollerPasswordCustomRiddlePresenter(
        ICompleteRiddleSystem completeRiddleSystem,
        ICompletedRiddleService completedRiddleService,
        ICompletedRiddleStream completedRiddleStream,
        IExceptionHandler exceptionHandler)
        : base(completeRiddleSystem, completedRiddleService, completedRiddleStream, exceptionHandler)
    {
    }

    public override IReadOnlySet<string> RiddleIds { get; } = MechanicalRiddleIds.ScrollerPasswords;

    protected override bool Judge(IRiddleEntity riddle, string joined)
    {
        if (string.Equals(joined, LastPassword, StringComparison.Ordinal))
        {
            return false;
        }

        // Stored before the comparison, so a wrong value counts as seen too: readings of 123, 123
        // and 124 reach the comparison only for the first and third. The base clears it on each
        // Present.
        LastPassword = joined;
        return string.Equals(joined, riddle.Password, StringComparison.Ordinal);
    }
}
