using MZ.Corvane.Presentation.Progress.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Progress.Hints;

/// <summary>The photo hint's popup text; it sits on the popup's own object, so its hiding is the popup's.</summary>
internal sealed class HintPopupView : Component, IHintPopupView
{
    private readonly List<Action> _onHidden = [];

    public Text? Text { get; set; }

    public void SetText(string text) => Text!.Value = text;

    public void SetOnHidden(Action onHidden) => _onHidden.Add(onHidden);

    protected override void Awake()
    {
        if (Text == null)
        {
            throw new ArgumentException("HintPopupView at '" + GameObject.GetPath() + "' has no 'text'", nameof(Text));
        }
    }

    protected override void OnDisable()
    {
        foreach (var action in _onHidden)
        {
            action();
        }
    }
}
