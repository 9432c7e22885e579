namespace Pellorium.Engine.Platform;

/// <summary>Whether the display may blank, dim or start its screen saver while the game runs. The desktop window
/// applies each change at once; headless runs only keep the value.</summary>
public interface IScreenSleep
{
    /// <summary>True keeps the display awake for as long as the window is open, or until set false again.</summary>
    bool NeverSleep { get; set; }
}
