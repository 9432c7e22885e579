using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Shell.Interfaces;
using MZ.Localization;

namespace MZ.Corvane.Presentation.Shell;

internal sealed class LocalizationPresenter : ILocalizationPresenter, IChangeLanguageHandler, IPostGameLoadHandler
{
    private readonly ILocalizationManager _localizationManager;
    private readonly IFontPresenter _fontPresenter;
    private readonly ILocalizedText[] _localizedTexts;

    // Where the scene's language system announces the stored language after the load, the texts are drawn by that
    // announcement alone: drawn here after the load as well, they would be drawn first from the table chosen before
    // the save was read, then again.
    private bool _languageAnnounced;

    public LocalizationPresenter(ILocalizationManager localizationManager, IFontPresenter fontPresenter, ILocalizedText[] localizedTexts)
    {
        _localizationManager = localizationManager;
        _fontPresenter = fontPresenter;
        _localizedTexts = localizedTexts;
        Write(_localizedTexts);
    }

    public void Present(IEnumerable<ILocalizedText> texts)
    {
        var list = texts as IReadOnlyCollection<ILocalizedText> ?? texts.ToArray();
        Write(list);
        _fontPresenter.UpdateFonts(list);
    }

    public void ChangeLanguageHandle() => Write(_localizedTexts);

    public void PostGameLoad()
    {
        if (!_languageAnnounced)
        {
            Write(_localizedTexts);
        }
    }

    public void ExpectLanguageAfterLoad() => _languageAnnounced = true;

    private void Write(IEnumerable<ILocalizedText> texts)
    {
        foreach (var text in texts)
        {
            text.SetText(_localizationManager.Get(text.LocalizationId));
        }
    }
}
