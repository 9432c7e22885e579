using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Riddles.Interfaces;

/// <summary>The differences found in the find-the-differences riddle being shown, kept in the save per story and
/// riddle.</summary>
public interface ICompareImageRiddleSystem
{
    /// <summary>Records a found difference of the riddle given to <see cref="SetDiffCount"/> (once per index), requests
    /// a save and completes the riddle once the count is reached.</summary>
    void AddDiff(int index);

    /// <summary>The riddle now shown (in the current story) and how many differences it has.</summary>
    void SetDiffCount(IRiddleEntity riddleEntity, int count);

    bool CheckDiff(int index);

    /// <summary>How many differences of the shown riddle are found.</summary>
    int GetProgress();

    /// <summary>Completes the shown riddle when every difference is already found (a save that holds them all).</summary>
    void TryComplete();
}
