/*
 * Writes the number of available hints into a label that is set or found on the object.
 */
using System.Globalization;
using MZ.Corvane.Presentation.Progress.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Progress.Hints;

/// <summary>The number of hints the coins buy, in plain decimal.</summary>
internal sealed class AvailableHintView : Component, IAvailableHintView
{
    public Text? Text { get; set; }

    public void SetAvailableAmount(int amount) => Label().Value = amount.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Run for its check: a missing text fails on waking, not at the first amount.
    /// </summary>
    protected override void Awake() => Label();

    private Text Label()
    {
        // The found text is stored for later calls.
        Text ??= GetComponent<Text>() ?? throw new ArgumentException(
            "AvailableHintView at '" + GameObject.GetPath() + "' has no text: set 'text' or add a Text to its object", nameof(Text));
        return Text;
    }
}
