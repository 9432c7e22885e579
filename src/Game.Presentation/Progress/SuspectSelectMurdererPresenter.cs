/*
 * Switches the murderer choice view on and off; in a scene without that view, both calls do
 * nothing.
 */
using MZ.Corvane.Presentation.Progress.Interfaces;

namespace MZ.Corvane.Presentation.Progress;

internal sealed class SuspectSelectMurdererPresenter : ISuspectSelectMurdererPresenter
{
    private readonly ISelectMurdererView? _view;

    public SuspectSelectMurdererPresenter(ISelectMurdererView? view = null) => _view = view;

    public void Show() => _view?.SetActive(true);

    public void Close() => _view?.SetActive(false);
}
