/*
 * Loads the shipped templates, data assets and clips, and checks that the terms, the font and the
 * cat's animations cover what templates and code ask of them. PathsOf turns files into asset
 * paths, Read gives their raw XML, LoadEverything turns them into assets, and AuthoredComponents
 * picks components of one type out of the loaded templates. Several tests gather names by
 * reflection or from attributes and subtract what exists, so an empty difference means success.
 * Such a check also passes when nothing was gathered, which is why some tests first assert that
 * they found something.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Starwhisker.Client.Tests;

public sealed partial class ContentTests : IDisposable
{
    private readonly GameDriver _game = new();

    /// <summary>
    /// Finds placeholders such as {0} and the start of an opening or closing colour tag. The match
    /// ends at the word color, so the colour itself is not compared.
    /// </summary>
    [GeneratedRegex(@"\{\d+\}|</?color")]
    private static partial Regex Markup { get; }

    private static TermList Terms => Assets.Require<TermList>(Localization.TermsPath);

    public void Dispose() => _game.Dispose();

    // The reader itself refuses a sprite, clip, template, member or method that is not there.
    [Fact]
    public void Every_template_and_data_asset_loads_and_so_does_whatever_is_named_only_by_its_path()
    {
        Assert.NotEmpty(LoadEverything());

        // The lists of windows and HUDs are made from the UI context, which is taken from a
        // started game; the loading above does without one.
        var ui = _game.Start().Context.UIContext;
        foreach (var window in UIWindowsProvider.Provide(ui))
            Assets.Require<UIWindowComponent>(window.Path);

        foreach (var hud in UIHUDsProvider.Provide(ui))
            Assets.Require<SceneObject>(hud.Path);

        foreach (var location in Assets.Require<LocationsData>("Locations").Locations)
        {
            Assets.Require<UILocationComponent>(location.MenuTemplate.Path);
            Assets.Require<Sprite>(location.LevelBackground.Path);
            Assets.Require<LevelViewPreset>(location.LevelPreset.Path);
            Assets.Require<LevelRequirementPreset>(location.LevelRequirementPreset.Path);
            Assets.Require<SceneObject>(location.LevelTemplate.Path);
        }
    }

    [Fact]
    public void Every_clip_decodes()
    {
        // ToList requests the clips before the wait below. Left lazy, the query would first run
        // inside the assertions, when nobody waits for the decoding any more.
        var clips = PathsOf(".ogg").Select(Assets.Require<AudioClip>).ToList();
        Workers.WaitUntilIdle();

        // Assert.All passes on an empty list, so a wrong folder or extension has to be caught
        // here.
        Assert.NotEmpty(clips);
        Assert.All(clips, clip => Assert.True(clip.Length > 0, clip.Name));
    }

    [Fact]
    public void Every_term_that_a_template_a_tutorial_or_the_code_names_is_there()
    {
        var rules = Match3SettingsParser.Parse(Assets.Require<TextAsset>("Match3Setting").Text);
        // Terms come from the attributes of the raw XML, the text components of loaded templates,
        // the property names of LocalizedTerms, the locations and the spells. An attribute that is
        // empty or starts with $ is passed over. Property names serve as the terms themselves, so
        // renaming a property changes the term that must exist.
        string[] named =
        [
            .. from path in PathsOf(".xml")
               from attribute in Read(path).DescendantsAndSelf().Attributes()
               where attribute.Name.LocalName is "term" or "title" or "textDescription" && attribute.Value is [not '$', ..]
               select attribute.Value,
            .. AuthoredComponents<LocalizedText>().Select(text => text.Term).OfType<string>(),
            .. typeof(LocalizedTerms).GetProperties().Select(property => property.Name),
            .. Assets.Require<LocationsData>("Locations").Locations.Select(place => LocationTemplate.GetLocationKey(place.Id)),
            .. rules.Spells.Select(spell => LocationTemplate.GetSpellKey(spell.Id)),
        ];

        Assert.Empty(named.Except(Terms.Terms));
    }

    [Fact]
    public void Every_term_has_every_language_with_the_same_placeholders_and_colour_spans()
    {
        foreach (var term in Terms.Terms)
        {
            var texts = Language.All.Select(language => Terms.Find(term, language)).ToList();
            Assert.False(texts.Any(string.IsNullOrWhiteSpace), $"{term} lacks a language");

            // The matches are sorted before they are joined, so a translation may change the word
            // order: "{1} of {0}" and "{0}: {1}" both give "{0}{1}". A placeholder that is missing
            // or used once more still makes a difference.
            var markups = texts.Select(text => string.Concat(Markup.Matches(text!).Select(match => match.Value).Order()));
            Assert.True(markups.Distinct().Count() == 1, $"{term} is marked up differently in its languages");
        }
    }

    [Fact]
    public void The_font_draws_every_character_of_the_terms_and_of_the_templates()
    {
        var translations = from term in Terms.Terms from language in Language.All select Terms.Find(term, language);
        var all = string.Concat(translations.Concat(AuthoredComponents<Text>().Select(text => text.Value)));

        // The upper-case forms are added to the text, so a letter whose capital the font lacks
        // fails even where no term uses that capital. A line break needs no glyph.
        Assert.DoesNotContain((all + all.ToUpperInvariant()).Distinct(), letter => letter != '\n' && !Font.Default.Has(letter));
    }

    // The mascots name more animations than the code plays, and a template may ask for any of them.
    [Fact]
    public void The_cat_has_every_animation_that_the_mascots_name()
    {
        // The names are the values that the instance fields have after construction, so an object
        // is needed to read them from.
        var atTheBoard = new UICatAnimationComponent();
        // One class keeps its names in public fields, the other in private constants. A name that
        // is declared in another way would drop out of this list without a failure.
        string[] named =
        [
            .. typeof(UICatAnimationComponent).GetFields().Where(field => field.FieldType == typeof(string))
                .Select(field => (string)field.GetValue(atTheBoard)!),
            .. typeof(UILocationCharacterComponent)
                .GetFields(System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Static)
                .Where(field => field is { IsLiteral: true } && field.FieldType == typeof(string))
                .Select(field => (string)field.GetRawConstantValue()!),
        ];

        // These two names show that the reflection still finds something; with an empty list the
        // last assertion would pass without checking a thing.
        Assert.Contains("borring", named);
        Assert.Contains("idle_appear", named);
        Assert.Empty(named.Except(Assets.Require<Skeleton>("Skeletons/Cat").Animations.Select(clip => clip.Name)));
    }

    /// <summary>
    /// Gives the path by which Assets knows a file: relative to the content folder, without
    /// extension and with forward slashes. Audio/Clips/BreakDefault.ogg becomes
    /// Audio/Clips/BreakDefault.
    /// </summary>
    private static IEnumerable<string> PathsOf(string extension) => Directory
        .EnumerateFiles(TestHost.ShippedContent, $"*{extension}", SearchOption.AllDirectories)
        .Select(file => Path.GetRelativePath(TestHost.ShippedContent, file)[..^extension.Length].Replace('\\', '/'));

    private static XElement Read(string path) => XElement.Load(Path.Join(TestHost.ShippedContent, $"{path}.xml"));

    /// <summary>
    /// Data assets have no components and fall out at the first OfType; the templates are searched
    /// through their whole branch.
    /// </summary>
    private static IEnumerable<T> AuthoredComponents<T>() =>
        LoadEverything().OfType<SceneObject>().SelectMany(root => root.Branch()).SelectMany(item => item.Components).OfType<T>();

    /// <summary>A file that others include may be incomplete by itself, and is loaded as a part of them.</summary>
    private static List<object> LoadEverything()
    {
        var files = PathsOf(".xml").ToDictionary(path => path, Read);
        // The value of an include has to be spelt like the keys above, without extension, or the
        // included file would be loaded by itself after all.
        var included = files.Values.DescendantsAndSelf().Attributes("include").Select(include => include.Value);
        // These are neither templates nor data assets; the tests read them as text or as a term
        // list instead.
        string[] withOwnParser = ["config", "Match3Setting", Localization.TermsPath];
        // A path is tried as a template first, and a null from that leads to Require as a data
        // asset. The list is built in full, so the loading is over when this returns.
        return
        [
            .. files.Keys.Except(included).Except(withOwnParser)
                .Select(path => Assets.Load<SceneObject>(path) ?? (object)Assets.Require<DataAsset>(path)),
        ];
    }
}
