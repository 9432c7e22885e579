/*
 * Writes a suspect's motives into a text.
 */
using MZ.Corvane.Presentation.Progress.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Progress;

internal sealed class MotivesView : Component, IMotivesView
{
    public Text? Text { get; set; }

    public void SetMotives(string text)
    {
        // Not stored, so the lookup repeats per call; with no text the motives are dropped
        // quietly.
        var target = Text ?? GetComponent<Text>();
        if (target != null)
        {
            target.Value = text;
        }
    }
}
