using System.Text;

namespace MZ.Corvane.Views.Riddles;

/// <summary>A masked display: <see cref="Pattern"/> once per typed character.</summary>
internal sealed class PatternCharElecPasswordResultView : ElecPasswordResultView
{
    public string Pattern { get; set; } = "|] ";

    protected override string Shown(string code) => new StringBuilder().Insert(0, Pattern, code.Length).ToString();
}
