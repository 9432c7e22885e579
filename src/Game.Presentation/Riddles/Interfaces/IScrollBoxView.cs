namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>A scroll strip of numbers; the number nearest its reading point counts.</summary>
public interface IScrollBoxView
{
    /// <summary>The number nearest the reading point; empty when the strip holds none.</summary>
    string CurrentNumber { get; }

    /// <summary>Called once each time the strip comes to rest on a number after the player moved it.</summary>
    void SetOnChange(Action onChange);

    /// <summary>Moves the strip so <paramref name="number"/> sits at the reading point.</summary>
    /// <returns>False when the strip holds no such number.</returns>
    bool ShowNumber(string number);

    /// <summary>The strip stops and no longer follows the pointer.</summary>
    void Lock();
}
