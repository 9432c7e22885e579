/*
 * Answers with the language a test chose, which can be changed between loads.
 */
using MZ.Localization;

namespace MZ.Framework.Tests.Fakes;

public sealed class FixedLanguageProvider : ILanguageProvider
{
    public FixedLanguageProvider(SystemLanguage language)
    {
        Language = language;
    }

    public SystemLanguage Language { get; set; }

    public SystemLanguage GetLanguage() => Language;
}
