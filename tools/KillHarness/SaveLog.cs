using System.Collections.Concurrent;
using MZ.Corvane.Logic.Core.Save;

namespace Pellorium.KillHarness;

/// <summary>
/// What one run of the game logged about its saves: the frame of each save request, and each write that reached the
/// disk with the request it answers and its document's digest. The game logs a write only after the file is on the
/// disk, and its log console (standard error) is flushed per line, so what a killed run's output holds happened.
/// </summary>
public sealed class SaveLog
{
    /// <summary>Frames between a save request and its write.</summary>
    public const int SaveDelayFrames = SaveConstants.SaveDelayFrames;

    private readonly ConcurrentQueue<string> _lines = new();

    private volatile bool _walkBegun;

    public void Add(string? line)
    {
        if (line is not null)
        {
            _walkBegun |= line.Contains(SaveLoopScript.WalkMarker, StringComparison.Ordinal);
            _lines.Enqueue(line);
        }
    }

    /// <summary>Whether the game has logged that the script's walk over the first screens begins.</summary>
    public bool WalkBegun => _walkBegun;

    public List<long> Requests { get; } = [];

    public List<(long Frame, long RequestFrame, string Digest)> Writes { get; } = [];

    /// <summary>The last frame the log names: the kill came at this frame or later.</summary>
    public long LastFrame { get; private set; } = -1;

    /// <summary>Reads the lines gathered so far; call once the run has ended.</summary>
    public void Parse()
    {
        foreach (var line in _lines)
        {
            if (SaveTrace.TryParseRequested(line, out var request))
            {
                Requests.Add(request);
                LastFrame = Math.Max(LastFrame, request);
            }
            else if (SaveTrace.TryParseWritten(line, out var frame, out var requestFrame, out var digest))
            {
                Writes.Add((frame, requestFrame, digest));
                LastFrame = Math.Max(LastFrame, frame);
            }
        }
    }

    /// <summary>
    /// Null when the document on the disk after the kill holds every state the run asked to save more than
    /// <see cref="SaveDelayFrames"/> frames before the kill; otherwise why not. A request is due when the log shows a
    /// frame more than that after it (the kill came later still), and every write the log shows had reached the disk;
    /// so the disk must hold the last logged write, or a newer one. <paramref name="olderDigests"/> are the documents
    /// earlier runs wrote; a digest that no run logged is the write the kill cut off from its log line, the newest.
    /// </summary>
    public string? CheckKept(string? diskDigest, IReadOnlySet<string> olderDigests, out bool checkedOne)
    {
        var due = Requests.Where(frame => frame + SaveDelayFrames < LastFrame).DefaultIfEmpty(-1).Max();
        checkedOne = due >= 0 || Writes.Count > 0;
        if (due >= 0 && !Writes.Any(write => write.RequestFrame == due))
        {
            return $"the save requested at frame {due} was not written by frame {LastFrame}";
        }

        if (Writes.Count == 0)
        {
            return null;
        }

        var last = Writes.MaxBy(write => write.Frame);
        var what = $"the save requested at frame {last.RequestFrame} (written at frame {last.Frame})";
        if (diskDigest is null)
        {
            return what + " is not on the disk: the store holds no player data";
        }

        var older = olderDigests.Contains(diskDigest) || Writes.Any(write => write.Digest == diskDigest);
        return diskDigest == last.Digest || !older ? null : $"{what} is not on the disk: it holds document {diskDigest}, written earlier";
    }
}
