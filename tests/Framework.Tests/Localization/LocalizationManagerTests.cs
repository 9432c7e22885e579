/*
 * Checks which table the LocalizationManager uses and what it answers for keys it cannot find.
 * Most tests fill a LocalizationFixture, build a manager, and read the one key "k", whose text
 * names the language it came from. A result of "k" therefore means that no table supplied it,
 * because the default policy shows the key itself. Loading happens in Build and in ChangeLanguage;
 * later changes to the fixture's resources matter only to the next load.
 */
using MZ.Diagnostics;
using MZ.Localization;
using static MZ.Localization.SystemLanguage;

namespace MZ.Framework.Tests.Localization;

public sealed class LocalizationManagerTests
{
    private const string Ru = """{ "k": "ru" }""";
    private const string En = """{ "k": "en" }""";
    private const string Es = """{ "k": "es" }""";
    private const string EmptyTable = "{}";
    /// <summary>
    /// Valid JSON, but the number makes the parser reject the table, so it is treated like a
    /// missing one.
    /// </summary>
    private const string Unreadable = """{ "k": 5 }""";

    /// <summary>
    /// A missing or unreadable Russian table costs one warning before English takes over, while an
    /// empty one falls back without a warning. For an English player an empty table is accepted as
    /// it is, which is why the last row logs nothing.
    /// </summary>
    public static TheoryData<SystemLanguage, string?, string?, string, int> FirstLoadCases => new()
    {
        // player language, its table, English table, Get("k"), warnings logged
        { Russian, Ru, En, "ru", 0 },
        { Russian, null, En, "en", 1 },
        { Russian, Unreadable, En, "en", 1 },
        { Russian, EmptyTable, En, "en", 0 },
        { Russian, null, null, "k", 3 },
        { Russian, EmptyTable, EmptyTable, "k", 1 },
        { English, null, null, "k", 1 },
        { English, EmptyTable, null, "k", 0 },
    };

    [Theory]
    [MemberData(nameof(FirstLoadCases))]
    public void First_load_falls_back_to_the_default_language_and_never_fails_silently(
        SystemLanguage player, string? playerTable, string? englishTable, string expected, int warnings)
    {
        var tables = new List<(SystemLanguage, string)>();
        // An English player has just one relevant table, so it is added only once, below, and the
        // English column is ignored for those rows.
        if (playerTable is not null && player != English)
        {
            tables.Add((player, playerTable));
        }

        var english = player == English ? playerTable : englishTable;
        if (english is not null)
        {
            tables.Add((English, english));
        }

        var fixture = new LocalizationFixture(player, tables.ToArray());

        var manager = fixture.Build();

        Assert.Equal(expected, manager.Get("k"));
        // Only warnings are counted here; a missing English table also logs an error, which the
        // next test checks.
        Assert.Equal(warnings, fixture.Logger.Count(MzLogLevel.Warning));
        Assert.All(fixture.Logger.Lines, line => Assert.StartsWith("[Localization Manager]: ", line.Message));
    }

    [Fact]
    public void A_missing_default_language_table_is_logged_as_an_error()
    {
        var fixture = new LocalizationFixture(English);

        fixture.Build();

        // The predicate limits the check to errors, because the same load logs a warning as well.
        var error = Assert.Single(fixture.Logger.Lines, line => line.Level == MzLogLevel.Error);
        Assert.Contains("Json/Localization/Localization_English", error.Message);
    }

    /// <summary>
    /// The order tried is the target, then the player's language, then English. An empty Spanish
    /// table ends the search, so the lookup gives "k", unlike the first load, where an empty table
    /// falls back.
    /// </summary>
    public static TheoryData<SystemLanguage, string?, string?, string> ChangeLanguageCases => new()
    {
        // target Spanish table, player Russian table (English always "en"), Get("k") after ChangeLanguage(Spanish)
        { Spanish, Es, Ru, "es" },
        { Spanish, EmptyTable, Ru, "k" },
        { Spanish, null, Ru, "ru" },
        { Spanish, null, null, "en" },
        { Spanish, Unreadable, Ru, "ru" },
    };

    [Theory]
    [MemberData(nameof(ChangeLanguageCases))]
    public void ChangeLanguage_keeps_an_existing_empty_table_and_otherwise_falls_back(
        SystemLanguage target, string? targetTable, string? russianTable, string expected)
    {
        var tables = new List<(SystemLanguage, string)> { (English, En) };
        if (targetTable is not null)
        {
            tables.Add((target, targetTable));
        }

        if (russianTable is not null)
        {
            tables.Add((Russian, russianTable));
        }

        // The player language is Russian, which makes the Russian table the second choice once
        // Spanish is missing.
        var manager = new LocalizationFixture(Russian, tables.ToArray()).Build();

        manager.ChangeLanguage(target);

        Assert.Equal(expected, manager.Get("k"));
    }

    [Fact]
    public void ChangeLanguage_without_any_table_throws_and_keeps_the_previous_table()
    {
        var fixture = new LocalizationFixture(Russian, (Russian, Ru));
        var manager = fixture.Build();
        // The manager already holds its Russian table, so emptying the resources affects only the
        // load that follows.
        fixture.Resources.Texts.Clear();

        var error = Assert.Throws<InvalidDataException>(() => manager.ChangeLanguage(Spanish));

        Assert.Equal("Unable to find storage for localization.", error.Message);
        // The failed change must not have touched the current table, so the game still has texts
        // to show.
        Assert.Equal("ru", manager.Get("k"));
    }

    [Theory]
    [InlineData(UnknownKeyPolitics.DisplayEmptyString, "")]
    [InlineData(UnknownKeyPolitics.DisplayKey, "missing.key")]
    [InlineData(UnknownKeyPolitics.DisplayDefaultString, "???")]
    public void Unknown_keys_follow_the_policy_but_present_empty_texts_do_not(UnknownKeyPolitics politics, string expected)
    {
        // "blank" is present with an empty text. It must come back empty under each policy, which
        // separates a key that exists from one that is missing.
        var fixture = new LocalizationFixture(English, (English, """{ "k": "en", "blank": "" }"""));
        fixture.Settings.UnknownKeyPolitics = politics;
        fixture.Settings.DefaultString = "???";
        var manager = fixture.Build();

        Assert.Equal(expected, manager.Get("missing.key"));
        Assert.Equal(string.Empty, manager.Get("blank"));
        Assert.Equal("en", manager.Get("k"));
    }

    [Fact]
    public void An_unknown_policy_value_fails_with_its_name()
    {
        var fixture = new LocalizationFixture(English, (English, En));
        // No policy has the value 7. Build accepts it, and the exception comes only when a missing
        // key makes the manager consult the policy.
        fixture.Settings.UnknownKeyPolitics = (UnknownKeyPolitics)7;
        var manager = fixture.Build();

        var error = Assert.Throws<ArgumentException>(() => manager.Get("missing"));

        Assert.Equal("Unknown UnknownKeyPolitics '7'", error.Message);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void Test_mode_logs_each_missing_key_lookup(bool testMode, int errors)
    {
        var fixture = new LocalizationFixture(English, (English, En));
        fixture.Settings.TestMode = testMode;
        var manager = fixture.Build();

        // The same missing key is looked up twice and must log twice, so repeats are not
        // suppressed; the found key adds nothing.
        manager.Get("missing");
        manager.Get("missing");
        manager.Get("k");

        Assert.Equal(errors, fixture.Logger.Count(MzLogLevel.Error));
        if (testMode)
        {
            // The first log entry can be checked directly because loading an existing table logs
            // nothing before it.
            Assert.Equal("[Localization Manager]: Unable to find key 'missing'.", fixture.Logger.Lines[0].Message);
        }
    }

    [Fact]
    public void Debug_keys_change_no_result()
    {
        var manager = new LocalizationFixture(English, (English, En)).Build();

        // Only the DebugKeys property changes; found and missing keys give the same answers as
        // without it.
        manager.SetDebugKeys(true);

        Assert.True(manager.DebugKeys);
        Assert.Equal("en", manager.Get("k"));
        Assert.Equal("missing", manager.Get("missing"));
    }

    [Fact]
    public void The_first_table_comes_from_the_language_provider_and_later_loads_ask_it_again()
    {
        var fixture = new LocalizationFixture(Russian, (English, En), (Russian, Ru), (Spanish, Es));
        var manager = fixture.Build();
        Assert.Equal("ru", manager.Get("k"));

        // The provider now says Spanish and the Russian table is gone. Asking for Russian must
        // fall back to the provider's current answer, giving "es"; a remembered player language
        // would have led to "en".
        fixture.Languages.Language = Spanish;
        fixture.Resources.Texts.Remove(LocalizationFixture.Directory + "Localization_Russian");
        manager.ChangeLanguage(Russian);

        Assert.Equal("es", manager.Get("k"));
    }
}
