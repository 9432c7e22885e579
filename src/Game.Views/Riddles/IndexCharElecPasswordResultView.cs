namespace MZ.Corvane.Views.Riddles;

/// <summary>A display of one digit: the code's character at <see cref="Index"/>, empty while the code is shorter.</summary>
internal sealed class IndexCharElecPasswordResultView : ElecPasswordResultView
{
    public int Index { get; set; }

    protected override string Shown(string code) => Index >= 0 && Index < code.Length ? code[Index].ToString() : string.Empty;
}
