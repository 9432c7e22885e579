namespace MZ.Corvane.Logic.Exploration.Interfaces;

public interface ILocationsService
{
    /// <summary>True when every needed clue of the location is held in the location's story; an unknown location is
    /// logged and is not open.</summary>
    bool CheckLocationIsOpen(string location);
}
