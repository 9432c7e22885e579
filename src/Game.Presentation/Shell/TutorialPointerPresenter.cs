/*
 * Moves a tutorial pointer to the anchor of the tutorial type that the stream announces, and hides
 * it when the type is None. The view is optional: without one the presenter subscribes to nothing
 * and its public methods have no visible effect.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Shell.Interfaces;
using R3;

namespace MZ.Corvane.Presentation.Shell;

internal sealed class TutorialPointerPresenter : ITutorialPointerPresenter, IDisposable
{
    private readonly ITutorialPointerView? _tutorialPointerView;
    private readonly ITutorialAnchorView[] _tutorialAnchorViews;
    private readonly CompositeDisposable _subscriptions = new();
    private readonly bool _disabled;

    public TutorialPointerPresenter(ITutorialTypeStream tutorialTypeStream, ITutorialAnchorView[] tutorialAnchorViews, ITutorialPointerView? tutorialPointerView = null)
    {
        _tutorialPointerView = tutorialPointerView;
        _tutorialAnchorViews = tutorialAnchorViews;
        if (tutorialPointerView == null)
        {
            // Set before the early return, so Show and Hide never reach the missing view.
            _disabled = true;
            return;
        }

        // The presenter travels as subscription state, which lets the lambdas be static and
        // capture nothing.
        tutorialTypeStream.Stream.Where(static type => type != TutorialAnchorType.None).Subscribe(this, static (type, p) => p.Show(type)).AddTo(_subscriptions);
        tutorialTypeStream.Stream.Where(static type => type == TutorialAnchorType.None).Subscribe(this, static (_, p) => p.Hide()).AddTo(_subscriptions);
        Hide();
    }

    public void Show(TutorialAnchorType type)
    {
        var anchor = Array.Find(_tutorialAnchorViews, view => view.Type == type);
        // A type without an anchor leaves the pointer as it was, neither moved nor hidden.
        if (anchor != null)
        {
            Show(anchor);
        }
    }

    public void Show(ITutorialAnchorView anchor)
    {
        if (!_disabled)
        {
            _tutorialPointerView!.Show(anchor.Position, 0);
        }
    }

    public void Hide()
    {
        if (!_disabled)
        {
            _tutorialPointerView!.Hide();
        }
    }

    /// <summary>
    /// Ends both stream subscriptions; with no view the collection is simply empty.
    /// </summary>
    public void Dispose() => _subscriptions.Dispose();
}
