namespace MZ.Corvane.Logic.Services.Interfaces;

/// <summary>Groups of an A/B test, stored as integers.</summary>
public enum OpenNewLocationAbTest
{
    None = 0,
    MoveToLocation = 1,
    OpenMenu = 2,
}
