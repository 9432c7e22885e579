/*
 * Wires a LocalizationManager to fakes that a test can inspect and change. Tables go in through
 * the constructor and settings can be adjusted afterwards, but both must be in place before Build,
 * since the manager loads its first table while being constructed.
 */
using MZ.Framework.Tests.Fakes;
using MZ.Localization;

namespace MZ.Framework.Tests.Localization;

/// <summary>A manager over in-memory tables under "Json/Localization/".</summary>
public sealed class LocalizationFixture
{
    public const string Directory = "Json/Localization/";

    public LocalizationFixture(SystemLanguage playerLanguage, params (SystemLanguage Language, string Json)[] tables)
    {
        foreach (var (language, json) in tables)
        {
            // The enum name becomes part of the path, as in
            // "Json/Localization/Localization_Russian".
            Resources.Texts[Directory + "Localization_" + language] = json;
        }

        Languages = new FixedLanguageProvider(playerLanguage);
    }

    public FakeResources Resources { get; } = new();

    public RecordingLogger Logger { get; } = new();

    public FixedLanguageProvider Languages { get; }

    public LocalizationManagerSettings Settings { get; } = new() { DefaultResourcesDirectory = Directory };

    /// <summary>
    /// Each call makes a new manager over the same resources, settings and logger.
    /// </summary>
    public LocalizationManager Build() =>
        new(Settings, null, Languages, new JsonLocalizationDictionaryParser(), Resources, Logger);
}
