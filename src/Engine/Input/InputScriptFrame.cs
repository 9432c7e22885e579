using System.Numerics;

namespace Pellorium.Engine.Input;

/// <summary>One scripted frame of raw input: the pointer's state and the events of that frame.</summary>
internal sealed class InputScriptFrame
{
    /// <summary>Null keeps the pointer where the input frame already has it.</summary>
    public Vector2? Position { get; init; }

    /// <summary>Null keeps the button as the input frame already has it.</summary>
    public bool? Held { get; init; }

    public Vector2 Scroll { get; init; }

    public List<KeyEvent> Keys { get; } = [];

    public string Text { get; set; } = "";
}
