namespace MZ.Localization;

/// <summary>The language whose table the library loads first; asked at every load.</summary>
public interface ILanguageProvider
{
    SystemLanguage GetLanguage();
}
