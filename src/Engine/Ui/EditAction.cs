namespace Pellorium.Engine.Ui;

/// <summary>What a key did to a <see cref="TextEditBuffer"/>.</summary>
public enum EditAction
{
    None = 0,
    Changed = 1,
    CaretMoved = 2,

    /// <summary>Enter: the edit is finished and submitted.</summary>
    Submit = 3,

    /// <summary>Escape: the edit is finished without submitting.</summary>
    Cancel = 4,
}
