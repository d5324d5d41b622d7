namespace Starwhisker.Platform;

/// <summary>The player's language, remembered between runs, and the game's terms in it.</summary>
public static class Localization
{
    public const string TermsPath = "Localization/Terms";

    internal const string LanguageKey = "Localization/language";

    /// <summary>Raised after the language has changed.</summary>
    public static event Action? Changed;

    public static Language Language { get; private set; } = Language.English;

    private static TermList? Terms => Assets.Load<TermList>(TermsPath);

    public static bool HasTerm(string term) => Terms?.Terms.Contains(term) ?? false;

    /// <summary>The term in the current language, or its own name when it has no translation.</summary>
    public static string Translate(string term) => Terms?.Find(term, Language) ?? term;

    /// <summary>Chooses the language of that name, or else of that code; an unknown one changes nothing.</summary>
    public static void SetLanguage(string name, string code)
    {
        if ((Language.Find(name) ?? Language.Find(code)) is { } language)
            SetLanguage(language);
    }

    public static void SetLanguage(Language language)
    {
        if (language == Language)
            return;

        Language = language;
        Preferences.SetString(LanguageKey, language.Code);
        Preferences.Save();
        Changed?.Invoke();
    }

    internal static void Reset()
    {
        Changed = null;
        Language = Language.Find(Preferences.GetString(LanguageKey)) ?? Language.English;
    }
}
