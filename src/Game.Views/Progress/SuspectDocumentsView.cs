/*
 * Shows a document's title and body, and toggles the whole panel through its game object. Each
 * text target is optional: a string set while its target is missing is dropped, not kept for
 * later.
 */
using MZ.Corvane.Presentation.Progress.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Progress;

internal sealed class SuspectDocumentsView : Component, ISuspectDocumentsView
{
    public Text? TitleText { get; set; }

    public Text? BodyText { get; set; }

    public void SetActive(bool status) => GameObject.SetActive(status);

    public void SetTitle(string text)
    {
        if (TitleText != null)
        {
            TitleText.Value = text;
        }
    }

    public void SetText(string text)
    {
        if (BodyText != null)
        {
            BodyText.Value = text;
        }
    }
}
