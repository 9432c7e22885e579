using System.Numerics;

namespace Pellorium.Engine.Input;

/// <summary>One scripted frame of raw input: the pointer's state and the events of that frame.</summary>
internal sealed class InputScriptFrame
{
    public Vector2 Position { get; init; }

    public bool Held { get; init; }

    public Vector2 Scroll { get; init; }

    public List<KeyEvent> Keys { get; } = [];

    public string Text { get; set; } = "";
}
