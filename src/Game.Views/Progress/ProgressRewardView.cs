/*
 * Takes all its behaviour from ProgressTextView, where a missing Text is ignored.
 */
using MZ.Corvane.Presentation.Progress.Interfaces;

namespace MZ.Corvane.Views.Progress;

internal sealed class ProgressRewardView : ProgressTextView, IProgressRewardView
{
}
