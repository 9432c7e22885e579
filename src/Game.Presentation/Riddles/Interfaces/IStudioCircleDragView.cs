namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>The concentric rings of a studio-circle riddle: the ring under the pointer turns with a circular drag and
/// settles on a character; the check button hands over the characters the rings show, innermost first.</summary>
public interface IStudioCircleDragView
{
    /// <summary>Called with the rings' characters on every press of the check button.</summary>
    void SetOnCheck(Action<string> onCheck);

    /// <summary>Turns each ring at once to its character of <paramref name="code"/>, innermost first.</summary>
    /// <returns>False when the code is not one character of its ring for each ring.</returns>
    bool ShowCode(string code);

    /// <summary>The rings no longer turn and the check button hands over nothing.</summary>
    void Lock();
}
