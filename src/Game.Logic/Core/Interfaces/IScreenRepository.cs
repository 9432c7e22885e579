using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Core.Interfaces;

public interface IScreenRepository
{
    /// <summary>The first screen with that id; logs an error and returns null when none.</summary>
    IScreenEntity? GetScreen(string id);

    /// <summary><see cref="GetScreen"/>, falling back to the first screen of the data.</summary>
    IScreenEntity? GetScreenOrDefault(string id);

    /// <summary>The first screen of the data, or null when there are none.</summary>
    IScreenEntity? GetStartScreen();
}
