using MZ.Corvane.Logic.Core.Save;
using MZ.Localization;

namespace MZ.Corvane.Composition.Tests;

/// <summary>Stands in for the launcher's text presenter: built before the save system (it is one of its post-load
/// handlers), it shows the title once the load is done.</summary>
public sealed class TextPresenter : IPostGameLoadHandler
{
    private readonly ILocalizationManager _localizationManager;

    public TextPresenter(ILocalizationManager localizationManager)
    {
        _localizationManager = localizationManager;
    }

    public string? Shown { get; private set; }

    public void PostGameLoad() => Shown = _localizationManager.Get("title");
}
