namespace Pellorium.ContentTool.Voices;

/// <summary>How one speaker sounds: an espeak-ng voice per language name ("English"), its pitch (0-99) and speed
/// (words a minute).</summary>
internal sealed class SpeakerRecipe
{
    public Dictionary<string, string> Voices { get; set; } = new(StringComparer.Ordinal);

    public int Pitch { get; set; } = 50;

    public int Speed { get; set; } = 160;

    /// <summary>The panel names this speaker: each of their lines opens with a bold "Name:" label in every language
    /// (the player's own lines and the police band's speaker go without).</summary>
    public bool Named { get; set; }
}
