/*
 * Reports an opened suspect photo by the suspect's id alone.
 */
namespace MZ.Corvane.Logic.Progress.Interfaces;

public interface IOpenSuspectPhotoHandler
{
    void HandleOpenedSuspectPhoto(string suspectId);
}
