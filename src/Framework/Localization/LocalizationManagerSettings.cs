/*
 * Mutable settings whose initial values apply when the manager is given none: English as default
 * language, and missing keys shown as themselves.
 */
namespace MZ.Localization;

public sealed class LocalizationManagerSettings : ILocalizationManagerSettings
{
    public const string DefaultDirectory = "Orlenna/LocalizationManager/";
    /// <summary>
    /// The argument is the language's name, so English gives "Localization_English".
    /// </summary>
    public const string DefaultFileNameFormat = "Localization_{0}";

    public string DefaultResourcesDirectory { get; set; } = DefaultDirectory;

    public string DefaultResourceFileNameFormat { get; set; } = DefaultFileNameFormat;

    public SystemLanguage DefaultLanguage { get; set; } = SystemLanguage.English;

    public UnknownKeyPolitics UnknownKeyPolitics { get; set; } = UnknownKeyPolitics.DisplayKey;

    public bool TestMode { get; set; }

    public string DefaultString { get; set; } = string.Empty;
}
