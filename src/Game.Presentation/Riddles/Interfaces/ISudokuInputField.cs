using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>One Sudoku cell; <see cref="IActivatedView.SetActive"/> locks or unlocks it.</summary>
public interface ISudokuInputField : IActivatedView
{
    /// <summary>Whether the cell holds its right number.</summary>
    bool IsValid { get; }

    int Index { get; }

    string Text { get; }

    /// <summary>Sets the text without change events.</summary>
    void SetText(string text);

    /// <summary>Called once per finished edit with <see cref="IsValid"/>.</summary>
    void SetOnSubmit(Action<bool> onSubmit);

    /// <summary>Shows the right number and locks the cell, without the submit callback.</summary>
    void ForceSubmit();
}
