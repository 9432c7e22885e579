namespace MZ.Corvane.Logic.Services.Interfaces;

/// <summary>Both operations send "OpenSelectMurdererView"; the accusation carries "SuspectId", "Attempt" and
/// "IsRight", the view opening nothing of its own.</summary>
public interface ISelectMurdererAnalyticsSystem
{
    void OpenSelectMurdererView();

    void AccuseMurderer(string? suspectId, int attempt, bool isRight);
}
