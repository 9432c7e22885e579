namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>One roller: an index into its own dictionary of characters, stepped by its buttons.</summary>
public interface IRollPasswordButton
{
    /// <summary>The index of the shown character.</summary>
    int Current { get; }

    /// <summary>How many characters the roller steps through.</summary>
    int Length { get; }

    bool HasDecrementButton { get; }

    void AddIncrementListener(Action onClick);

    /// <summary>Does nothing on a roller without a step-back button.</summary>
    void AddDecrementListener(Action onClick);

    void Increment();

    void Decrement();

    void SetCurrent(int val);
}
