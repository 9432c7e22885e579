namespace MZ.Corvane.Logic.Services.Interfaces;

/// <summary>Called by the open-screen system after every move to a location, once the location's start screen is
/// open, in array order.</summary>
public interface IMoveToLocationHandler
{
    void HandleMoveToLocation(string location);
}
