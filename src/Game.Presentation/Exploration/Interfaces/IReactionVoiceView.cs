namespace MZ.Corvane.Presentation.Exploration.Interfaces;

/// <summary>The player of the spoken lines of reactions: one line sounds at a time.</summary>
public interface IReactionVoiceView
{
    /// <summary>Starts the recording at the resource path from its beginning, cutting off the line before it. A
    /// missing or refused recording is reported once by the audio layer and stays silent.</summary>
    void Play(string clipPath);

    /// <summary>Silences the line that is sounding, if any.</summary>
    void Stop();
}
