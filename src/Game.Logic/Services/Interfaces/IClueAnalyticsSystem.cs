namespace MZ.Corvane.Logic.Services.Interfaces;

/// <summary>Find events: "Clue.Find.Item", "Clue.Find.Photo", "Clue.Find.Pure", "Clue.Find.Fake".</summary>
public interface IClueAnalyticsSystem
{
    void FindItem(string? id);

    void FindPhoto(string? id);

    void FindClue(string? id);

    void FindFakeClue(string? id);
}
