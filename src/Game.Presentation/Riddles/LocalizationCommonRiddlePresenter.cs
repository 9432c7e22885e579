using MZ.Corvane.Data.Models;
using MZ.Corvane.Presentation.Riddles.Interfaces;
using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Riddles;

/// <summary>Writes every text of a shown layout in the language of that moment, with its font.</summary>
internal sealed class LocalizationCommonRiddlePresenter : ICommonRiddlePresenter
{
    private readonly ILocalizationPresenter _localizationPresenter;

    public LocalizationCommonRiddlePresenter(ILocalizationPresenter localizationPresenter)
    {
        _localizationPresenter = localizationPresenter;
    }

    public void Present(IRiddleEntity riddleEntity, IRiddleObject riddleObject) =>
        _localizationPresenter.Present(riddleObject.GetViews<ILocalizedText>(includeInactive: true));
}
