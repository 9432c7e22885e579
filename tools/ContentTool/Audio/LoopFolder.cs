namespace Pellorium.ContentTool.Audio;

/// <summary>Turns a rendering that runs past the loop length into a seamless loop.</summary>
internal static class LoopFolder
{
    /// <summary>
    /// Adds everything after <paramref name="length"/> samples back onto the start, so notes ringing over the end
    /// sound again at the start of the next pass (continuous layers are rendered with matching fades, so the fold
    /// is an equal-power crossfade for them), then turns the loop so it starts at its quietest zero crossing near the
    /// start: the first and last samples are then both close to zero and still neighbours.
    /// </summary>
    public static float[] Fold(ReadOnlySpan<float> rendered, int length, int searchSamples)
    {
        var loop = rendered[..length].ToArray();
        for (var i = length; i < rendered.Length; i++)
        {
            loop[(i - length) % length] += rendered[i];
        }

        var best = 0;
        var bestScore = double.MaxValue;
        var limit = Math.Min(length, Math.Max(2, searchSamples));
        for (var i = 0; i < limit; i++)
        {
            var before = loop[(i + length - 1) % length];
            var score = Math.Abs(before) + Math.Abs(loop[i]);
            if (score < bestScore)
            {
                (best, bestScore) = (i, score);
            }
        }

        return [.. loop[best..], .. loop[..best]];
    }
}
