namespace Pellorium.ContentTool.Voices;

/// <summary>One clip to speak: a voice name in one language, the text said and the speaker's settings for it.</summary>
internal sealed record VoiceLine(string Voice, string Language, string Speaker, string EspeakVoice, int Pitch, int Speed, string Text)
{
    /// <summary>"English/reaction.art.1.ogg", the clip's place under content/Sounds/Voices and its manifest name.</summary>
    public string FileName => Language + "/" + Voice + ".ogg";
}
