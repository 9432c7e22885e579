/*
 * Keeps the language selector's labels showing the localized text of one key. The text is written
 * at construction and again after a language change or a game load, since either can change the
 * language.
 */
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Shell.Interfaces;
using MZ.Localization;

namespace MZ.Corvane.Presentation.Shell;

internal sealed class CurrentLanguageTextPresenter : IChangeLanguageHandler, IPostGameLoadHandler
{
    public const string LanguageKey = "settings.language";

    private readonly ILocalizationManager _localizationManager;
    private readonly ICurrentLanguageView[] _currentLanguageViews;

    public CurrentLanguageTextPresenter(ILocalizationManager localizationManager, ICurrentLanguageView[] currentLanguageViews)
    {
        _localizationManager = localizationManager;
        _currentLanguageViews = currentLanguageViews;
        Show();
    }

    public void ChangeLanguageHandle() => Show();

    public void PostGameLoad() => Show();

    private void Show()
    {
        // Looked up anew on each call, so the localization manager must already have the new
        // language when a handler runs.
        var text = _localizationManager.Get(LanguageKey);
        foreach (var view in _currentLanguageViews)
        {
            view.SetText(text);
        }
    }
}
