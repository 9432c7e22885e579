/*
 * Checks which voice file a reaction plays and when that voice stops. Each test sets Voice on a
 * reaction, shows it through the scene and reads the fake voice: Sounding is what plays now, null
 * for silence, and Played is the history of started lines. Language and sound come from the
 * scene's PlayerData, so they have to be set before the reaction is shown.
 */
using MZ.Localization;

namespace MZ.Corvane.Presentation.Tests.Exploration;

public sealed class ReactionVoiceTests
{
    private readonly ReactionScene _scene = new();

    /// <summary>
    /// xUnit builds a new instance for each test case, so the cases start from English with sound
    /// on, whatever another case has changed.
    /// </summary>
    public ReactionVoiceTests()
    {
        _scene.PlayerData.Language = SystemLanguage.English;
        _scene.PlayerData.Sound = true;
    }

    /// <summary>
    /// The folder follows the language, with two fallbacks: Ukrainian uses the Russian recordings
    /// and German the English ones.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.English, "Sounds/Voices/English/line.bram")]
    [InlineData(SystemLanguage.Russian, "Sounds/Voices/Russian/line.bram")]
    [InlineData(SystemLanguage.Spanish, "Sounds/Voices/Spanish/line.bram")]
    [InlineData(SystemLanguage.Ukrainian, "Sounds/Voices/Russian/line.bram")]
    [InlineData(SystemLanguage.German, "Sounds/Voices/English/line.bram")]
    public void A_reaction_speaks_its_line_in_the_language_the_player_reads(SystemLanguage language, string expected)
    {
        _scene.PlayerData.Language = language;
        var reaction = _scene.Add("r", piece: true);
        reaction.Voice = "line.bram";

        _scene.Show.Show(reaction);

        Assert.Equal(expected, _scene.Voice.Sounding);
    }

    [Fact]
    public void The_line_stops_with_its_text_and_a_reaction_drawn_over_it_cuts_it_off()
    {
        var layered = _scene.Add("layered", piece: true);
        layered.Voice = "layered";
        var silent = _scene.Add("silent");
        _scene.Show.Show(layered);
        _scene.Frame();

        // The first release peels the text: the piece stays on screen, the voice goes with the words.
        _scene.Frame(released: true);
        Assert.Equal("piece", _scene.Layers);
        Assert.Null(_scene.Voice.Sounding);

        // Closes the piece that is still on screen, so that "layered" can be opened afresh with
        // its text and voice.
        _scene.Show.Close(true);
        _scene.Show.Show(layered);
        Assert.NotNull(_scene.Voice.Sounding);
        // "silent" has no Voice, so nothing replaces the running line. It has to be stopped, not
        // merely overwritten.
        _scene.Show.Show(silent);
        Assert.Null(_scene.Voice.Sounding);

        _scene.Show.Show(layered);
        _scene.Show.Close(true);
        Assert.Null(_scene.Voice.Sounding);
        // Three showings of "layered" give three entries; "silent" adds none.
        Assert.Equal(["Sounds/Voices/English/layered", "Sounds/Voices/English/layered", "Sounds/Voices/English/layered"], _scene.Voice.Played);
    }

    [Fact]
    public void Turning_sound_off_silences_the_line_being_spoken()
    {
        var spoken = _scene.Add("spoken");
        spoken.Voice = "spoken";
        _scene.Show.Show(spoken);

        // Sound is already on, so this repeat must not cut the line off. Only the switch to off
        // does.
        _scene.Settings.SetSound(true);
        Assert.NotNull(_scene.Voice.Sounding);
        _scene.Settings.SetSound(false);

        Assert.Null(_scene.Voice.Sounding);
        // Only the voice ends: the reaction itself stays open.
        Assert.Equal("spoken", _scene.Current);
    }

    [Fact]
    public void Sound_off_and_an_unspoken_reaction_play_no_voice()
    {
        var spoken = _scene.Add("spoken");
        spoken.Voice = "spoken";
        // Covers two causes of silence in one history: a reaction without Voice while sound is on,
        // then one with Voice while sound is off.
        _scene.Show.Show(_scene.Add("unspoken"));
        _scene.PlayerData.Sound = false;
        _scene.Show.Show(spoken);

        Assert.Empty(_scene.Voice.Played);
        Assert.Equal("spoken", _scene.Current);
    }
}
