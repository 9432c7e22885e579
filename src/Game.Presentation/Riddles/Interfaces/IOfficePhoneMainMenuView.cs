namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>The desk phone's message menu.</summary>
public interface IOfficePhoneMainMenuView
{
    /// <summary>Shows the menu with the anonymous message read.</summary>
    void ChangeToRead();
}
