namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>The desk phone's anonymous-message button.</summary>
public interface IOfficePhoneAnonButton
{
    void SetOnClick(Action onClick);
}
