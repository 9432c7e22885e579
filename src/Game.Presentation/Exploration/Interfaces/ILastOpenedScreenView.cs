namespace MZ.Corvane.Presentation.Exploration.Interfaces;

/// <summary>A picture of the last opened screen (the second case's continue card).</summary>
public interface ILastOpenedScreenView
{
    void SetSprite(object? picture);
}
