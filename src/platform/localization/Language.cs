namespace Starwhisker.Platform;

/// <summary>A language that the term list is translated into.</summary>
public sealed record Language(string Name, string Code)
{
    public static readonly Language English = new("English", "en");
    public static readonly Language Russian = new("Russian", "ru");

    public static IReadOnlyList<Language> All { get; } = [English, Russian];

    /// <summary>The language of a name or of a code such as "ru" or "ru-RU"; null when there is none.</summary>
    public static Language? Find(string nameOrCode) => All.FirstOrDefault(language =>
        language.Name.Equals(nameOrCode, StringComparison.OrdinalIgnoreCase)
        || language.Code.Equals(nameOrCode.Split('-', '_')[0], StringComparison.OrdinalIgnoreCase));
}
