/*
 * Looks up a clue's display texts by the clue's id.
 */
namespace MZ.Corvane.Logic.Exploration.Interfaces;

public interface IClueLocalizationService
{
    string GetClueDescription(string clueId);

    string GetClueName(string clueId);
}
