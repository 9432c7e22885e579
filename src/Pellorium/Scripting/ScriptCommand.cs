using System.Numerics;
using Pellorium.Engine.Input;

namespace Pellorium.Scripting;

/// <summary>One parsed script line. Points are in reference pixels (1920×1080, y down from the top).</summary>
public readonly record struct ScriptCommand(
    ScriptCommandKind Kind,
    int Line,
    int Frames = 0,
    Vector2 From = default,
    Vector2 To = default,
    Key Key = Key.None,
    string Text = "")
{
    public static ScriptCommand Wait(int line, int frames) => new(ScriptCommandKind.Wait, line, Frames: frames);

    public static ScriptCommand Tap(int line, Vector2 at) => new(ScriptCommandKind.Tap, line, From: at, To: at);

    public static ScriptCommand Drag(int line, Vector2 from, Vector2 to, int frames) =>
        new(ScriptCommandKind.Drag, line, Frames: frames, From: from, To: to);

    /// <summary>One frame of the pointer at a point: pressed there, moved there (held or not as before), or
    /// released there; a recorded run replays its drags frame by frame with these.</summary>
    public static ScriptCommand Pointer(int line, ScriptCommandKind kind, Vector2 at) => new(kind, line, From: at, To: at);

    public static ScriptCommand Press(int line, Key key) => new(ScriptCommandKind.Key, line, Key: key);

    public static ScriptCommand Type(int line, string text) => new(ScriptCommandKind.Type, line, Text: text);

    public static ScriptCommand Screenshot(int line, string path) => new(ScriptCommandKind.Screenshot, line, Text: path);

    public static ScriptCommand Log(int line, string text) => new(ScriptCommandKind.Log, line, Text: text);
}
