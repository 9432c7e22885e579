namespace Pellorium.ContentTool.Voices;

/// <summary>How one speaker sounds: an espeak-ng voice per language name ("English"), its pitch (0-99) and speed
/// (words a minute).</summary>
internal sealed class SpeakerRecipe
{
    public Dictionary<string, string> Voices { get; set; } = new(StringComparer.Ordinal);

    public int Pitch { get; set; } = 50;

    public int Speed { get; set; } = 160;
}
