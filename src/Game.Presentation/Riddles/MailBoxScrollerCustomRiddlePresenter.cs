/*
 * Fits the mailbox riddles into the shared scroll-strip base by overriding which riddles are
 * handled and how the joined strip text is judged; the constructor only passes services on.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Logic.Riddles.Interfaces;

namespace MZ.Corvane.Presentation.Riddles;

/// <summary>The mailbox: three strips judged by its arithmetic rule; the stored answer is only what its solved look shows.</summary>
internal sealed class MailBoxScrollerCustomRiddlePresenter : ScrollStripPresenterBase
{
    public MailBoxScrollerCustomRiddlePresenter(
        ICompleteRiddleSystem completeRiddleSystem,
        ICompletedRiddleService completedRiddleService,
        ICompletedRiddleStream completedRiddleStream,
        IExceptionHandler exceptionHandler)
        : base(completeRiddleSystem, completedRiddleService, completedRiddleStream, exceptionHandler)
    {
    }

    public override IReadOnlySet<string> RiddleIds { get; } = MechanicalRiddleIds.Mailboxes;

    protected override bool Judge(IRiddleEntity riddle, string joined)
    {
        // Recorded before the verdict, so wrong combinations are kept as well; the verdict itself
        // comes from the rule alone.
        LastPassword = joined;
        return MailboxRule.IsSolved(joined);
    }
}
