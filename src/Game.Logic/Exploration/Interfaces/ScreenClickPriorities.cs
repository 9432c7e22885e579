namespace MZ.Corvane.Logic.Exploration.Interfaces;

/// <summary>The fixed priorities of the six tap handlers, lower first.</summary>
public static class ScreenClickPriorities
{
    public const int Riddle = 0;
    public const int Transition = 10;
    public const int Clue = 20;
    public const int Reaction = 30;
    public const int ItemWrongUse = 100;
    public const int Empty = 1000;
}
