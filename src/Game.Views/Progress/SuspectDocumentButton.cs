/*
 * Holds the title and details keys of one document and passes its click action to ButtonHolder's
 * listener.
 */
using MZ.Corvane.Presentation.Progress.Interfaces;
using MZ.Corvane.Views.Core;

namespace MZ.Corvane.Views.Progress;

internal sealed class SuspectDocumentButton : ButtonHolder, ISuspectDocumentButton
{
    public string TitleKey { get; set; } = string.Empty;

    public string DetailsKey { get; set; } = string.Empty;

    public void SetOnClick(Action onClick) => AddClickListener(onClick);
}
