namespace MZ.Localization;

/// <summary>Where the resource-based table provider finds the table of a language.</summary>
public interface IDefaultResourceDictionarySettings
{
    string DefaultResourcesDirectory { get; set; }

    /// <summary>A composite format with one argument, the language's name.</summary>
    string DefaultResourceFileNameFormat { get; set; }

    SystemLanguage DefaultLanguage { get; set; }
}
