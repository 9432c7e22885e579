namespace MZ.Corvane.Logic.Services.Interfaces;

/// <summary>Groups of an A/B test, stored as integers.</summary>
public enum StartMenuAbTest
{
    None = 0,
    StartLocation = 1,
    StartMenu = 2,
}
