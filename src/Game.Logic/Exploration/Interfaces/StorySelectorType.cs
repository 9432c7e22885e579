namespace MZ.Corvane.Logic.Exploration.Interfaces;

/// <summary>Which story a held-clue test looks in.</summary>
public enum StorySelectorType
{
    None = 0,
    MainStory = 1,
    CurrentStory = 2,
    Any = 3,
}
