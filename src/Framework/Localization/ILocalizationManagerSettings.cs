namespace MZ.Localization;

/// <summary>Settings shared by the manager and its table provider. <see cref="TestMode"/> and the default language
/// are read when used; the directory, pattern, policy and default string only at construction.</summary>
public interface ILocalizationManagerSettings : IDefaultResourceDictionarySettings
{
    UnknownKeyPolitics UnknownKeyPolitics { get; set; }

    /// <summary>When set, every missing key is logged as an error.</summary>
    bool TestMode { get; set; }

    string DefaultString { get; set; }
}
