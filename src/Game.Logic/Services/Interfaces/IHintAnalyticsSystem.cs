namespace MZ.Corvane.Logic.Services.Interfaces;

/// <summary>"Hint.Show" with "Id", "Location" and, when not empty, "Screen".</summary>
public interface IHintAnalyticsSystem
{
    void ShowHint(string? id, string? location, string? screen);
}
