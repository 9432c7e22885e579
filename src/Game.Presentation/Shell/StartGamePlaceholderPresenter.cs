using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Shell;

/// <summary>Hides every start-game placeholder once the scene has started, so the menu or the beginning that the
/// start chose shows instead of the half-built scene.</summary>
internal sealed class StartGamePlaceholderPresenter : ISessionStartHandler
{
    private readonly IStartGamePlaceholderView[] _views;

    public StartGamePlaceholderPresenter(IStartGamePlaceholderView[] views)
    {
        _views = views;
    }

    public void HandleSessionStart(int sessionNumber)
    {
        foreach (var view in _views)
        {
            view.SetActive(false);
        }
    }
}
