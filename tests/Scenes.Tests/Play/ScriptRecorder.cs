using System.Globalization;
using System.Numerics;
using Pellorium.Engine.Input;
using Pellorium.Engine.Loop;

namespace MZ.Corvane.Scenes.Tests.Play;

/// <summary>
/// Writes what a headless run did as an input script for the real window (`--script`): the pointer as each frame
/// saw it, the keys pressed and the text typed through the run, and screenshots asked for. The headless screen is
/// the script's 1920 × 1080 reference, so points carry over unchanged; a press held one frame is a tap, a longer
/// one is replayed frame by frame (down, move, up).
/// </summary>
internal sealed class ScriptRecorder(InputFrame input) : IFrameCallback
{
    private readonly List<(bool Held, Vector2 At)> _pointer = [];
    private readonly List<(int Frame, string Command)> _events = [];

    /// <summary>The index of the frame about to run.</summary>
    public int Frame => _pointer.Count;

    public void OnFrame(FramePhase phase) => _pointer.Add((input.PointerHeld, input.PointerPosition));

    public void Key(Key key) => _events.Add((Frame, "key " + key));

    public void Text(string text) => _events.Add((Frame, "type " + text));

    /// <summary>A screenshot of the frame that ran last.</summary>
    public void Screenshot(string file) => _events.Add((Frame, "screenshot " + file));

    public void Note(string text) => _events.Add((Frame, "# " + text));

    public IReadOnlyList<string> Lines()
    {
        var lines = new List<string>();
        var wait = 0;
        var next = 0;
        for (var frame = 0; frame <= _pointer.Count; frame++)
        {
            for (; next < _events.Count && _events[next].Frame <= frame; next++)
            {
                var command = _events[next].Command;
                if (command.StartsWith("key ", StringComparison.Ordinal) || command.StartsWith("type ", StringComparison.Ordinal))
                {
                    // The command takes this frame, which the pointer pass below would count as waiting.
                    Flush(lines, ref wait);
                    lines.Add(command);
                    wait--;
                }
                else
                {
                    Flush(lines, ref wait);
                    lines.Add(command);
                }
            }

            if (frame == _pointer.Count)
            {
                break;
            }

            if (!_pointer[frame].Held || (frame > 0 && _pointer[frame - 1].Held))
            {
                wait++;
                continue;
            }

            var release = frame;
            while (release < _pointer.Count && _pointer[release].Held)
            {
                release++;
            }

            Flush(lines, ref wait);
            var from = _pointer[frame].At;
            var to = release < _pointer.Count ? _pointer[release].At : _pointer[release - 1].At;
            if (release - frame == 1 && from == to)
            {
                lines.Add($"tap {Point(from)}");
            }
            else
            {
                // A drag replays frame by frame, so a path that bends or rests before the release stays as it was.
                lines.Add($"down {Point(from)}");
                for (var held = frame + 1; held < release; held++)
                {
                    lines.Add($"move {Point(_pointer[held].At)}");
                }

                lines.Add($"up {Point(to)}");
            }

            // The command covers the press through the release frame.
            frame = release;
        }

        Flush(lines, ref wait);
        return lines;
    }

    // The window decodes pictures and plays adverts off the loop thread, so a screen may come a few frames later
    // than headless: every pause is lengthened by half (at most a second), which only lets the game settle further.
    private static void Flush(List<string> lines, ref int wait)
    {
        if (wait > 0)
        {
            var padded = wait + Math.Min(60, wait / 2);
            lines.Add("wait " + padded.ToString(CultureInfo.InvariantCulture));
        }

        wait = 0;
    }

    private static string Point(Vector2 at) => Number(at.X) + " " + Number(at.Y);

    private static string Number(float value) => MathF.Round(value, 1).ToString(CultureInfo.InvariantCulture);
}
