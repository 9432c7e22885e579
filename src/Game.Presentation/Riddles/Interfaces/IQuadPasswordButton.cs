using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>One numbered pad of a sequence riddle, lit or unlit.</summary>
public interface IQuadPasswordButton : IButtonHolder
{
    /// <summary>Shows the lit picture.</summary>
    void Activate();

    /// <summary>Shows the unlit picture.</summary>
    void Reset();

    /// <summary>The digit this pad stands for.</summary>
    int Current { get; }
}
