namespace Starwhisker.Platform;

/// <summary>The translations of every term, from elements like <c>&lt;Term name="Yes"&gt;&lt;en&gt;Yes&lt;/en&gt;…</c>.</summary>
[AssetFile(".xml")]
public sealed class TermList : Asset
{
    private readonly Dictionary<string, Dictionary<Language, string>> _terms = [];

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
        }
    }

    public IReadOnlyCollection<string> Terms => _terms.Keys;

    public string? Find(string term, Language language) => _terms.GetValueOrDefault(term)?.GetValueOrDefault(language);
}
