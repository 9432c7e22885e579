using MZ.Popups;

namespace MZ.Tests.Popups;

/// <summary>A second text-layer presenter whose first drawing completes only when the test says so.</summary>
internal sealed class SlowTextLayerPresenter : PopupLayerPresenterBase<ITextPopupLayer, ITextPopupLayerView>
{
    private readonly TaskCompletionSource _first = new();
    private int _draws;

    public void Finish() => _first.SetResult();

    protected override Task DrawInternal(ITextPopupLayer layer, ITextPopupLayerView view)
    {
        view.SetText("slow " + layer.Text[^1]);
        return _draws++ == 0 ? _first.Task : Task.CompletedTask;
    }
}
