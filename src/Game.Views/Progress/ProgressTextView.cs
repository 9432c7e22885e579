using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Progress;

/// <summary>A progress percent text; the action set by its presenter runs each time it is shown.</summary>
internal abstract class ProgressTextView : Component
{
    private Action? _onEnable;

    public Text? Text { get; set; }

    public void SetText(string text)
    {
        if (Text != null)
        {
            Text.Value = text;
        }
    }

    public void SetOnEnableAction(Action action)
    {
        _onEnable = action;
        if (IsActiveAndEnabled)
        {
            action();
        }
    }

    protected override void OnEnable() => _onEnable?.Invoke();
}
