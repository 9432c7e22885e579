/*
 * Names which story's holdings an id-based clue query looks at.
 */
namespace MZ.Corvane.Logic.Exploration.Interfaces;

public enum StorySelectorType
{
    None = 0,
    MainStory = 1,
    CurrentStory = 2,
    Any = 3,
}
