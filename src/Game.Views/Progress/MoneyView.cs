using System.Globalization;
using MZ.Corvane.Presentation.Progress.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Progress;

/// <summary>A coin counter: its text, or the text of its own object when none is set.</summary>
internal sealed class MoneyView : Component, IMoneyView
{
    public Text? Text { get; set; }

    public void SetMoneyAmount(int amount) => Label().Value = amount.ToString("0", CultureInfo.InvariantCulture);

    protected override void Awake() => Label();

    private Text Label()
    {
        Text ??= GetComponent<Text>() ?? throw new ArgumentException(
            $"MoneyView '{Name}' has no text: set 'text' or add a Text to its object", nameof(Text));
        return Text;
    }
}
