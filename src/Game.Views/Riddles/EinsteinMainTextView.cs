using MZ.Corvane.Presentation.Riddles.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Riddles;

/// <summary>The label of the seating riddle's statements; the content check asks every seating layout for one.</summary>
internal sealed class EinsteinMainTextView : Component, IEinsteinMainTextView
{
    public Text? MainText { get; set; }

    public void SetText(string text)
    {
        if (MainText != null)
        {
            MainText.Value = text;
        }
    }
}
