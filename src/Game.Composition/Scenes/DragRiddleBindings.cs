using MZ.Corvane.Presentation.Riddles;
using Pellorium.Engine.Composition;

namespace MZ.Corvane.Composition.Scenes;

/// <summary>The drag riddles' presenters; the puzzle pieces and the done-button riddle only in the second story's
/// scene. The ingredient dish serves no riddle and is bound nowhere.</summary>
internal static class DragRiddleBindings
{
    public static void InstallPresenters(DiContainer container, bool secondStory)
    {
        container.SelfBind<BagCustomRiddlePresenter>();
        container.SelfBind<LockPlugCustomRiddlePresenter>();
        container.SelfBind<BarcodePuzzleCustomRiddlePresenter>();
        if (secondStory)
        {
            container.SelfBind<ClickButtonRiddlePresenter>();
            container.SelfBind<DragPuzzlePresenter>();
        }
    }
}
