using MZ.Corvane.Presentation.Riddles.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Riddles;

/// <summary>A keypad display that shows the typed code unchanged, in <see cref="Label"/> or the text of its own
/// object.</summary>
internal class ElecPasswordResultView : Component, IElecPasswordResultView
{
    public Text? Label { get; set; }

    public virtual string? Problem => null;

    public void SetText(string text)
    {
        if (IsDestroyed || GameObject.IsDestroyed)
        {
            return;
        }

        Label ??= GetComponent<Text>();
        if (Label != null)
        {
            Label.Value = Shown(text);
        }
    }

    protected virtual string Shown(string code) => code;
}
