using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Shell;

/// <summary>The back key's leave-the-case rung: a story scene goes back to the launcher behind the curtain, as the
/// "all cases" button does. The scene's own save is written when it unloads.</summary>
internal sealed class LeaveCasePresenter : IBackKeyHandler
{
    private readonly IScenePresenter _scenePresenter;

    public LeaveCasePresenter(ISceneBackKeyRungs rungs, IScenePresenter scenePresenter)
    {
        _scenePresenter = scenePresenter;
        rungs.Add(BackKeyRanks.LeaveCase, this);
    }

    public bool HandleBackKey()
    {
        _scenePresenter.ChangeScene(SceneConstants.LaunchScene);
        return true;
    }
}
