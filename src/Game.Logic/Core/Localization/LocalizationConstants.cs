using MZ.Localization;

namespace MZ.Corvane.Logic.Core.Localization;

/// <summary>The localization settings every scene uses.</summary>
public static class LocalizationConstants
{
    public const string ResourcesDirectory = "Json/Localization/";
    public const string ResourceFileNameFormat = "Localization_{0}";
    public const SystemLanguage DefaultLanguage = SystemLanguage.English;

    /// <summary>Whether the game ships texts in <paramref name="language"/>.</summary>
    public static bool Supports(SystemLanguage language) =>
        language is SystemLanguage.English or SystemLanguage.Russian or SystemLanguage.Spanish;

    /// <summary>The language whose texts a player of <paramref name="language"/> reads: Ukrainian and Belarusian
    /// players read Russian, and any other language without texts of its own (an unknown one included) reads
    /// English.</summary>
    public static SystemLanguage ToSupported(SystemLanguage language) => language switch
    {
        _ when Supports(language) => language,
        SystemLanguage.Ukrainian or SystemLanguage.Belarusian => SystemLanguage.Russian,
        _ => DefaultLanguage,
    };

    /// <summary>A new settings object of a scene: the defaults with the game's directory, pattern and language.</summary>
    public static LocalizationManagerSettings CreateSettings() => new()
    {
        DefaultLanguage = DefaultLanguage,
        DefaultResourcesDirectory = ResourcesDirectory,
        DefaultResourceFileNameFormat = ResourceFileNameFormat,
    };
}
