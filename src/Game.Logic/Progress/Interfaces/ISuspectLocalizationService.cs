/*
 * Looks up a suspect's name, occupation, description and info texts by id.
 */
namespace MZ.Corvane.Logic.Progress.Interfaces;

public interface ISuspectLocalizationService
{
    string GetSuspectName(string suspectId);

    string GetSuspectOccupation(string suspectId);

    string GetSuspectDescription(string suspectId);

    string GetSuspectInfo(string suspectId);
}
