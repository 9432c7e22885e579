/*
 * Shows a document page by activating its view and filling it with the localized title and text
 * for the given keys. The view is optional, and without one both showing and closing do nothing.
 */
using MZ.Corvane.Presentation.Progress.Interfaces;
using MZ.Localization;

namespace MZ.Corvane.Presentation.Progress;

internal sealed class SuspectDocumentsDetailsPresenter : ISuspectDocumentsDetailsPresenter
{
    private readonly ILocalizationManager _localizationManager;
    private readonly ISuspectDocumentsView? _view;

    public SuspectDocumentsDetailsPresenter(ILocalizationManager localizationManager, ISuspectDocumentsView? view = null)
    {
        _localizationManager = localizationManager;
        _view = view;
    }

    public void Show(string titleKey, string detailsKey)
    {
        // Returning here also skips the two localization lookups, whose results would have nowhere
        // to go.
        if (_view == null)
        {
            return;
        }

        _view.SetActive(true);
        _view.SetTitle(_localizationManager.Get(titleKey));
        _view.SetText(_localizationManager.Get(detailsKey));
    }

    public void Close() => _view?.SetActive(false);
}
