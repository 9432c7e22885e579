/*
 * Writes one character of the secret word into the cell's text, which is found on first use if
 * none is assigned.
 */
using MZ.Corvane.Presentation.Riddles.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Riddles;

/// <summary>One cell of the secret word's display, at <see cref="Index"/>.</summary>
internal sealed class AnnaComputerResultCharView : Component, IAnnaComputerResultCharView
{
    public int Index { get; set; }

    public Text? Text { get; set; }

    public void Set(string c)
    {
        if ((Text ??= GetComponentInChildrenText()) is { } text)
        {
            text.Value = c;
        }
    }

    /// <summary>
    /// Inactive children count too, so a cell can be filled while its text is hidden.
    /// </summary>
    private Text? GetComponentInChildrenText() => GameObject.GetComponentInChildren<Text>(includeInactive: true);
}
