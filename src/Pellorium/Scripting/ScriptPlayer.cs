using System.Numerics;
using Pellorium.Engine.Input;

namespace Pellorium.Scripting;

/// <summary>
/// Turns parsed script commands into input, one <see cref="Step"/> per frame, before the game sees the frame.
/// While it plays it owns the pointer (the real mouse is ignored). Timeline: <c>wait N</c> takes N frames;
/// <c>tap</c> is held at the point for one frame and released there the next; <c>drag</c> with F frames presses at
/// the start, moves in F equal steps (the last one at the end point) and releases at the end point the frame after,
/// F + 2 frames in all; <c>down</c>, <c>move</c>, <c>up</c>, <c>key</c> and <c>type</c> take one frame each. <c>screenshot</c> and <c>log</c> take no frame:
/// they apply to the frame in which the command before them finished (or the first frame).
/// </summary>
public sealed class ScriptPlayer
{
    private readonly IReadOnlyList<ScriptCommand> _commands;
    private readonly ReferenceMapping _toWindow;
    private int _index;
    private int _progress;
    private Vector2 _pointer;
    private bool _held;

    public ScriptPlayer(IReadOnlyList<ScriptCommand> commands, ReferenceMapping toWindow)
    {
        _commands = commands;
        _toWindow = toWindow;
    }

    /// <summary>True once every command has been played.</summary>
    public bool Finished => _index >= _commands.Count;

    /// <summary>Writes this frame's scripted input into <paramref name="frame"/> and runs the commands that take no frame.</summary>
    public void Step(InputFrame frame, Vector2 windowSize, IScriptSink sink)
    {
        RunInstant(sink);
        if (!Finished)
        {
            PlayFrame(_commands[_index], frame, windowSize);
            if (_progress == 0)
            {
                RunInstant(sink);
            }
        }
        else
        {
            _held = false;
        }

        frame.PointerPosition = _pointer;
        frame.PointerHeld = _held;
        frame.PointerInside = true;
    }

    private void PlayFrame(ScriptCommand command, InputFrame frame, Vector2 windowSize)
    {
        var framesTaken = command.Kind switch
        {
            ScriptCommandKind.Wait => command.Frames,
            ScriptCommandKind.Tap => 2,
            ScriptCommandKind.Drag => command.Frames + 2,
            _ => 1,
        };

        switch (command.Kind)
        {
            case ScriptCommandKind.Tap:
                _pointer = _toWindow(command.From, windowSize);
                _held = _progress == 0;
                break;
            case ScriptCommandKind.Drag:
                var t = Math.Min(_progress, command.Frames) / (float)command.Frames;
                _pointer = _toWindow(Vector2.Lerp(command.From, command.To, t), windowSize);
                _held = _progress <= command.Frames;
                break;
            case ScriptCommandKind.PointerDown or ScriptCommandKind.PointerMove or ScriptCommandKind.PointerUp:
                _pointer = _toWindow(command.From, windowSize);
                _held = command.Kind == ScriptCommandKind.PointerDown || (_held && command.Kind == ScriptCommandKind.PointerMove);
                break;
            case ScriptCommandKind.Key:
                frame.Keys.Add(new KeyEvent(command.Key, true));
                frame.Keys.Add(new KeyEvent(command.Key, false));
                break;
            case ScriptCommandKind.Type:
                foreach (var character in command.Text)
                {
                    frame.Text.Add(character);
                }

                break;
        }

        _progress++;
        if (_progress >= framesTaken)
        {
            _progress = 0;
            _index++;
        }
    }

    private void RunInstant(IScriptSink sink)
    {
        while (!Finished && _progress == 0)
        {
            var command = _commands[_index];
            if (command.Kind == ScriptCommandKind.Screenshot)
            {
                sink.Screenshot(command.Text, command.Line);
            }
            else if (command.Kind == ScriptCommandKind.Log)
            {
                sink.Log(command.Text, command.Line);
            }
            else
            {
                return;
            }

            _index++;
        }
    }
}
