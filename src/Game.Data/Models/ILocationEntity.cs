/*
 * Describes a location by name: unlike screens and clues, it does not extend IIdHolder.
 */
namespace MZ.Corvane.Data.Models;

/// <summary>A named group of screens.</summary>
public interface ILocationEntity : INeededCluesHolder
{
    string? Name { get; }

    string? DefaultEffect { get; }

    bool FakeLocation { get; }

    bool HideMoveButton { get; }

    IStoryEntity? Story { get; }

    bool StartLocation { get; }
}
