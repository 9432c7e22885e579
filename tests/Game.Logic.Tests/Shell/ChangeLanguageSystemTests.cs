/*
 * Checks how ChangeLanguageSystem maps a stored language to Russian, English or Spanish and how
 * the selector cycles through these. Each test builds a Fixture whose PlayerData already holds a
 * language; PostGameLoad applies it, and the choose methods then step on from it. Results are read
 * from PlayerData, the recorded localization changes, the handler's call count and the number of
 * save requests. Applying a language at load calls the handler without saving, while a successful
 * choice does both.
 */
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Shell;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Localization;
using R3;

namespace MZ.Corvane.Logic.Tests.Shell;

public sealed class ChangeLanguageSystemTests
{
    /// <summary>
    /// Ukrainian and Belarusian become Russian; the other unsupported languages here, Unknown
    /// included, become English.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Russian, SystemLanguage.Russian)]
    [InlineData(SystemLanguage.Ukrainian, SystemLanguage.Russian)]
    [InlineData(SystemLanguage.Belarusian, SystemLanguage.Russian)]
    [InlineData(SystemLanguage.German, SystemLanguage.English)]
    [InlineData(SystemLanguage.Chinese, SystemLanguage.English)]
    [InlineData(SystemLanguage.ChineseSimplified, SystemLanguage.English)]
    [InlineData(SystemLanguage.Unknown, SystemLanguage.English)]
    [InlineData(SystemLanguage.Spanish, SystemLanguage.Spanish)]
    public void A_device_language_is_stored_and_shown_as_a_supported_one(SystemLanguage device, SystemLanguage expected)
    {
        var fixture = new Fixture(device);

        fixture.System.PostGameLoad();

        Assert.Equal(expected, fixture.PlayerData.Language);
        Assert.Equal([expected], fixture.Localization.Changes);
        Assert.Equal(1, fixture.Handler.Calls);
        // The mapped language is written to PlayerData, yet loading must not request a save.
        Assert.Equal(0, fixture.Saves);
    }

    /// <summary>
    /// Forward runs Russian, English, Spanish and round again; backward is the reverse. Chinese has
    /// already become English in PostGameLoad, so the next one is Spanish.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Russian, true, SystemLanguage.English)]
    [InlineData(SystemLanguage.English, true, SystemLanguage.Spanish)]
    [InlineData(SystemLanguage.Spanish, true, SystemLanguage.Russian)]
    [InlineData(SystemLanguage.Russian, false, SystemLanguage.Spanish)]
    [InlineData(SystemLanguage.English, false, SystemLanguage.Russian)]
    [InlineData(SystemLanguage.Chinese, true, SystemLanguage.Spanish)]
    public void The_selector_cycles_russian_english_spanish(SystemLanguage stored, bool next, SystemLanguage expected)
    {
        var fixture = new Fixture(stored);
        fixture.System.PostGameLoad();

        if (next)
        {
            fixture.System.ChooseNextLanguage();
        }
        else
        {
            fixture.System.ChoosePrevLanguage();
        }

        Assert.Equal(expected, fixture.PlayerData.Language);
        Assert.Equal(expected, fixture.Localization.Changes[^1]);
        // One call comes from PostGameLoad and one from the selector, and only the latter asks for
        // a save.
        Assert.Equal(2, fixture.Handler.Calls);
        Assert.Equal(1, fixture.Saves);
    }

    [Fact]
    public void Choosing_the_stored_language_changes_nothing_and_saves_nothing()
    {
        var fixture = new Fixture(SystemLanguage.Spanish);

        // PostGameLoad is left out, so anything recorded could come only from this call.
        fixture.System.ChangeLanguage(SystemLanguage.Spanish);

        Assert.Empty(fixture.Localization.Changes);
        Assert.Equal(0, fixture.Handler.Calls);
        Assert.Equal(0, fixture.Saves);
    }

    [Fact]
    public void A_language_whose_texts_cannot_load_is_not_taken_and_the_selector_moves_on_from_the_shown_one()
    {
        var fixture = new Fixture(SystemLanguage.Russian);
        fixture.System.PostGameLoad();
        // Added after PostGameLoad so that only the step back from Russian, which lands on
        // Spanish, fails. The recording manager throws before it records the change.
        fixture.Localization.Unloadable.Add(SystemLanguage.Spanish);

        fixture.System.ChoosePrevLanguage();

        Assert.Equal(SystemLanguage.Russian, fixture.PlayerData.Language);
        Assert.Equal([SystemLanguage.Russian], fixture.Localization.Changes);
        // The single handler call is the one from PostGameLoad: a failed change neither notifies
        // nor saves.
        Assert.Equal((1, 0), (fixture.Handler.Calls, fixture.Saves));
        Assert.Contains("Unable to load the texts of Spanish", Assert.Single(fixture.Logger.Errors), StringComparison.Ordinal);

        // Stepping on from Russian gives English; had the failed Spanish been kept, the next would
        // be Russian.
        fixture.System.ChooseNextLanguage();

        Assert.Equal(SystemLanguage.English, fixture.PlayerData.Language);
        Assert.Equal((2, 1), (fixture.Handler.Calls, fixture.Saves));
    }

    private sealed class Fixture
    {
        public Fixture(SystemLanguage language)
        {
            PlayerData = new PlayerData { Language = language };
            var stream = new SaveStream();
            // Subscribed before the system is built, so a save requested by its constructor would
            // be counted too.
            stream.Stream.Subscribe(_ => Saves++);
            System = new ChangeLanguageSystem(PlayerData, [Handler], stream, Localization, Logger);
        }

        public PlayerData PlayerData { get; }

        public RecordingLocalizationManager Localization { get; } = new();

        public RecordingLogger Logger { get; } = new();

        public CountingHandler Handler { get; } = new();

        public int Saves { get; private set; }

        public ChangeLanguageSystem System { get; }
    }

    private sealed class CountingHandler : IChangeLanguageHandler
    {
        public int Calls { get; private set; }

        public void ChangeLanguageHandle() => Calls++;
    }
}
