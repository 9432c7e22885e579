/*
 * Shows the list of used hints as one text in a panel that can be hidden.
 */
using MZ.Corvane.Presentation.Progress.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Progress.Hints;

/// <summary>The used-hints panel.</summary>
internal sealed class HintListView : Component, IHintListView
{
    public Text? HintsText { get; set; }

    public void SetActive(bool status) => GameObject.SetActive(status);

    /// <summary>
    /// Awake has rejected a missing HintsText, so the ! holds once the object is awake.
    /// </summary>
    public void SetText(string text) => HintsText!.Value = text;

    protected override void Awake()
    {
        if (HintsText == null)
        {
            throw new ArgumentException("HintListView at '" + GameObject.GetPath() + "' has no 'hintsText'", "_hintsText");
        }
    }
}
