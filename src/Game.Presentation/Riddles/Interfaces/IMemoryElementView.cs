namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>One card of the memory riddle; it wakes face down.</summary>
public interface IMemoryElementView
{
    /// <summary>The face's picture (the platform's picture, or null for none).</summary>
    void SetClueSprite(object? clueSprite);

    /// <summary>Replaces what a tap runs; a tap on a card that shows its face does nothing.</summary>
    void SetOpenAction(Action openAction);

    /// <summary>Shows the face when true and the back otherwise; a card already gone ignores it.</summary>
    void SetActive(bool status);

    /// <summary>Takes the card off the table.</summary>
    void Destroy();
}
