/*
 * Requires on waking the Text that ProgressTextView treats as optional, then behaves just as its
 * base does.
 */
using MZ.Corvane.Presentation.Progress.Interfaces;

namespace MZ.Corvane.Views.Progress;

internal sealed class ProgressGameView : ProgressTextView, IProgressGameView
{
    protected override void Awake()
    {
        if (Text == null)
        {
            throw new ArgumentNullException("_text", $"ProgressGameView '{Name}' has no text");
        }
    }
}
