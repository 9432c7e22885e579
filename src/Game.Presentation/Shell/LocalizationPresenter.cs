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

    public void PostGameLoad() => Write(_localizedTexts);

    private void Write(IEnumerable<ILocalizedText> texts)
    {
        foreach (var text in texts)
        {
            text.SetText(_localizationManager.Get(text.LocalizationId));
        }
    }
}
