/*
 * Shows the accusation notes by replacing the value of the Text its base class supplies.
 */
using MZ.Corvane.Presentation.Progress.Interfaces;
using MZ.Corvane.Views.Core;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Progress;

internal sealed class AccuseNotesView : ViewHolderBase<Text>, IAccuseNotesView
{
    public void SetText(string text) => GetInternalComponent().Value = text;
}
