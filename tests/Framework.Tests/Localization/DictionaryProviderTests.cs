/*
 * Checks where localization tables are looked up: the path is the configured directory, one
 * separator, and "Localization_" with the language name. Tables live in FakeResources under exact
 * paths, so a wrongly built path finds nothing and the test fails.
 */
using MZ.Diagnostics;
using MZ.Framework.Tests.Fakes;
using MZ.Localization;

namespace MZ.Framework.Tests.Localization;

public sealed class DictionaryProviderTests
{
    /// <summary>
    /// A slash is added only when the directory ends in no separator; an existing slash or
    /// backslash is kept as it is, not doubled or converted.
    /// </summary>
    [Theory]
    [InlineData("Json/Localization", "Json/Localization/Localization_Spanish")]
    [InlineData("Json/Localization/", "Json/Localization/Localization_Spanish")]
    [InlineData("Json\\Localization\\", "Json\\Localization\\Localization_Spanish")]
    public void The_directory_gets_one_trailing_separator(string directory, string expectedPath)
    {
        var resources = new FakeResources();
        var settings = new LocalizationManagerSettings { DefaultResourcesDirectory = directory };
        var provider = new DefaultResourcesLocalizationDictionaryProvider(
            settings, new JsonLocalizationDictionaryParser(), new FixedLanguageProvider(SystemLanguage.English), resources, new NullMzLogger());
        // Adding the text after the provider is built works because it is read only on
        // LoadDictionary.
        resources.Texts[expectedPath] = """{ "k": "es" }""";

        // The language provider says English, so this also shows that the argument decides which
        // table is loaded.
        var table = provider.LoadDictionary(SystemLanguage.Spanish);

        Assert.Equal("es", table["k"]);
    }

    [Fact]
    public void Missing_settings_are_refused_by_name()
    {
        // The language provider is null too, yet the exception must name the settings.
        var error = Assert.Throws<ArgumentNullException>(() => new DefaultResourcesLocalizationDictionaryProvider(
            null!, new JsonLocalizationDictionaryParser(), null, new FakeResources(), new NullMzLogger()));

        Assert.Equal("settings", error.ParamName);
    }

    [Fact]
    public void The_manager_without_settings_reads_the_default_directory()
    {
        var resources = new FakeResources();
        resources.Texts["Orlenna/LocalizationManager/Localization_English"] = """{ "k": "en" }""";

        // Settings and parser are both null, so the manager has to supply its own directory and a
        // working JSON parser.
        var manager = new LocalizationManager(
            null, null, new FixedLanguageProvider(SystemLanguage.English), null, resources, new NullMzLogger());

        Assert.Equal("en", manager.Get("k"));
    }
}
