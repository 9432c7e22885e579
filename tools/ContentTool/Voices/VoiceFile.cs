namespace Pellorium.ContentTool.Voices;

/// <summary>The shape of content-src/voices.yaml: the speakers and who says which line.</summary>
internal sealed class VoiceFile
{
    public Dictionary<string, SpeakerRecipe> Speakers { get; set; } = new(StringComparer.Ordinal);

    /// <summary>Voice name (a reaction's <c>Voice</c>) to the speaker who says it.</summary>
    public Dictionary<string, string> Lines { get; set; } = new(StringComparer.Ordinal);
}
