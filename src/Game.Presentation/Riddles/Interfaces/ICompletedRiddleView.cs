using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>A marker of a riddle layout, shown exactly when the riddle's solved state equals <see cref="IsCompleted"/>.</summary>
public interface ICompletedRiddleView : IActivatedView
{
    bool IsCompleted { get; }
}
