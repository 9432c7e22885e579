namespace Pellorium.Engine.Input;

/// <summary>One key press or release as delivered by the window, with the modifier state at that moment.</summary>
public readonly record struct KeyEvent(Key Key, bool Down, bool Shift = false, bool Control = false);
