using System.Xml.Linq;

namespace Starwhisker.Platform;

/// <summary>The translations of every term, from elements like <c>&lt;Term name="Yes"&gt;&lt;en&gt;Yes&lt;/en&gt;…</c>.</summary>
[AssetFile(".xml")]
public sealed class TermList : Asset
{
    private readonly Dictionary<string, Dictionary<Language, string>> _terms = [];

    // Kept for the line that a later check names.
    private readonly List<(string Term, XElement Element)> _sources = [];

    private TermList(AssetFile file)
    {
        foreach (var term in file.ReadXml().Elements())
        {
            var name = (string?)term.Attribute("name") ?? throw new ContentException(term, "a term needs a name");
            var translations = term.Elements().ToDictionary(
                text => Language.Find(text.Name.LocalName)
                    ?? throw new ContentException(text, $"there is no language '{text.Name}'"),
                text => text.Value);

            if (!_terms.TryAdd(name, translations))
                throw new ContentException(term, $"the term '{name}' is there twice");

            _sources.Add((name, term));
        }
    }

    public IReadOnlyCollection<string> Terms => _terms.Keys;

    public string? Find(string term, Language language) => _terms.GetValueOrDefault(term)?.GetValueOrDefault(language);

    /// <summary>Refuses the list, at the line of the translation, if a translation of a term is not what its users need.</summary>
    /// <param name="mistake">Given a term and one of its translations, says what is wrong with it, or null.</param>
    public void Check(Func<string, string, string?> mistake)
    {
        foreach (var (term, element) in _sources)
        {
            foreach (var text in element.Elements())
            {
                if (mistake(term, text.Value) is { } problem)
                    throw new ContentException(text, problem);
            }
        }
    }

    /// <summary>Refuses the list, at the line of the term, if a term lacks one of the languages.</summary>
    public void RequireEvery(IEnumerable<Language> languages)
    {
        foreach (var (term, element) in _sources)
        {
            if (languages.FirstOrDefault(language => Find(term, language) is null) is { } missing)
                throw new ContentException(element, $"the term '{term}' has no {missing.Name}");
        }
    }
}
