namespace MZ.Corvane.Logic.Services.Interfaces;

/// <summary>The view opening sends "OpenSelectMurdererView" with nothing of its own; the accusation sends
/// "AccuseMurderer" with "SuspectId", "Attempt" and "IsRight".</summary>
public interface ISelectMurdererAnalyticsSystem
{
    void OpenSelectMurdererView();

    void AccuseMurderer(string? suspectId, int attempt, bool isRight);
}
