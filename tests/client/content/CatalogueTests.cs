/*
 * Checks the shipped data for agreement: what one of the configuration, level files, rules,
 * catalogue or presets names must be found in the others. The first test compares the
 * configuration with the level files and the catalogue, the second follows what each level puts on
 * its board, and the third goes through the rules whether a level uses an entry or not. The tests
 * lean on one another, since the second pairs configuration and catalogue by position, which is
 * sound just as long as the first one passes. The static properties go through Assets at each use,
 * during the life of the driver that is created for the test.
 */
namespace Starwhisker.Client.Tests;

/// <summary>The shipped rules, locations, levels and presets, checked against one another.</summary>
public sealed class CatalogueTests : IDisposable
{
    // Disposing it fails the test on any warning, which is how the audio preset reports a missing clip.
    private readonly GameDriver _game = new();

    private static Match3Setting Rules => Assets.Require<Match3SettingPreset>("Match3Setting").Setting;

    private static LocationData[] Catalogue => Assets.Require<LocationsData>("Locations").Locations;

    private static LocationConfiguration[] Configuration =>
        LocationConfigurationParser.Parse(Assets.Require<TextAsset>("config").Text);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_configuration_the_catalogue_and_the_level_files_agree()
    {
        // Rebuilt as "Levels/" plus the file name, the form in which the configuration writes a
        // level's path, so that both sides compare as plain strings.
        var files = Directory.GetFiles(Path.Join(TestHost.ShippedContent, "Levels"))
            .Select(file => $"Levels/{Path.GetFileName(file)}");

        // The files are sorted but the configuration is taken as it stands, so a level listed
        // twice, left out or listed out of sorted order fails here.
        Assert.Equal(files.Order(), Configuration.SelectMany(location => location.Levels).Select(level => level.Path));
        // Order counts here too: the same locations in another order would fail, and the test
        // below relies on that when it zips the two lists.
        Assert.Equal(Configuration.Select(listed => (listed.Id, listed.Name)), Catalogue.Select(shown => (shown.Id, shown.Name)));
        Assert.All(Catalogue, location =>
        {
            Assert.NotNull(location.Icon);
            Assert.NotNull(Assets.Load<SceneObject>(location.MenuTemplate.Path));
            Assert.NotNull(Assets.Load<Sprite>(location.LevelBackground.Path));
            Assert.NotNull(Assets.Load<LevelComponent>(location.LevelTemplate.Path));
            Assert.True(Localization.HasTerm(LocationTemplate.GetLocationKey(location.Id)));
        });
    }

    [Fact]
    public void Whatever_a_level_uses_is_in_the_rules_and_has_its_look()
    {
        // Zip pairs by position and stops at the shorter list without a word. The comparison of
        // ids and names in the test above is what rules out a wrong or missing pair.
        Assert.All(Configuration.Zip(Catalogue), pair => Assert.All(pair.First.Levels, file =>
        {
            var level = LevelReader.Read(File.ReadAllText(Path.Join(TestHost.ShippedContent, file.Path)), file.Path);
            var view = Assets.Require<LevelViewPreset>(pair.Second.LevelPreset.Path);
            var icons = Assets.Require<LevelRequirementPreset>(pair.Second.LevelRequirementPreset.Path);
            // A level brings in items by three ways: lying on a tile, waiting in the queue of an
            // edge, or listed as available. OfType drops the tiles that have no item, and an edge
            // without a queue counts as an empty one. The available ones are bare ids, so they are
            // looked up at level 0.
            var items = level.Tiles.Select(tile => tile.Item).OfType<Item>()
                .Concat(level.Edges.SelectMany(edge => edge.Queue ?? []))
                .Concat(level.AvailableItems!.Select(id => new Item(id, 0)));

            // An id that the rules don't know makes the whole expression null, and Assert.True
            // fails on null just as it does on false.
            Assert.All(items, item => Assert.True(Rules.GetItemDescription(item.Id)?.HasLevel(item.Level)));
            Assert.All(level.Tiles.SelectMany(tile => tile.Modifiers ?? []), modifier =>
            {
                // A modifier on a tile has to be of one of these two types; a level that uses
                // another type fails even if the rules define it.
                Assert.Contains(Rules.GetModifierType(modifier.Id), (ModifierType[])[ModifierType.Armor, ModifierType.Substrate]);
                Assert.NotNull(icons.GetIcon(LevelRequirementType.Modifier, modifier.Id, modifier.Level));
            });
            // Goals for stars are left out, so neither an icon nor a target effect is demanded for
            // them.
            Assert.All(level.Requirements.Where(goal => goal.Type != LevelRequirementType.Stars), goal =>
            {
                Assert.NotNull(icons.GetIcon(goal.Type, goal.Id, goal.Level));
                Assert.NotNull(view.EffectsPreset.GetTargetEffectById(goal.Id, goal.Type));
            });
            Assert.All(level.Edges, edge => Assert.NotNull(LookOf(edge)));

            // Two teleports of one look could not be told apart.
            Assert.Distinct(level.Edges.Where(edge => edge.Type == EdgeType.TeleportInput)
                .Select(edge => view.GetEdge(edge.Type, Direction.Top, edge.Index)));

            // A lock gets its look from the parity of its X and ignores its direction: X = 4 takes
            // the vertical one, X = 3 the horizontal one. The other edges are looked up by type,
            // direction and index.
            Transform? LookOf(LevelEdgeDescription edge) => edge.Type == EdgeType.Lock
                ? edge.Position.X % 2 == 0 ? view.EdgeLockVertical : view.EdgeLockHorizontal
                : view.GetEdge(edge.Type, edge.Direction, edge.Index);
        }));
    }

    // Matches and spells can bring any item onto any board, so it is not enough to check those that the levels lay out.
    [Fact]
    public void Every_item_modifier_and_spell_of_the_rules_has_its_entry_in_every_preset()
    {
        var (sounds, book) = (
            Assets.Require<AudioItemsPreset>("Audio/AudioItemsPreset"),
            Assets.Require<SpellCombinationsPreset>("SpellCombinationsPreset"));
        // The view and the icons belong to a location and are checked for each one, while the
        // sounds and the spell book are shared by them.
        Assert.All(Catalogue, location =>
        {
            var view = Assets.Require<LevelViewPreset>(location.LevelPreset.Path);
            var icons = Assets.Require<LevelRequirementPreset>(location.LevelRequirementPreset.Path);
            var effects = view.EffectsPreset;
            Assert.NotNull(effects.GetSelectTileEffect());
            // Levels run from 0 to one less than the length, so an item with three levels is asked
            // for at 0, 1 and 2. An item that the view lacks yields null through the ?. and fails
            // in AssertPresent.
            Assert.All(Rules.Items, item => AssertPresent(
            [
                effects.GetRemovinngEffectById(item.Id),
                effects.GetIncreaseLevelEffects(item.Id),
                effects.GetLevelEffectById(item.Id),
                effects.GetTargetEffectById(item.Id, LevelRequirementType.CollectItem),
                .. Enumerable.Range(0, item.Levels.Length).SelectMany(level => new object?[]
                {
                    view.GetItemById(item.Id)?.ItemsLevels[level],
                    icons.GetIcon(LevelRequirementType.CollectItem, item.Id, level),
                    sounds.GetDeleteItemAudio(new(item.Id, level)),
                    sounds.GetGenerateItemAudio(new(item.Id, level)),
                }),
            ]));
            // The icon is asked for at level 0 alone; the levels in which modifiers lie on boards
            // are covered by the test above.
            Assert.All(Rules.Modifiers, modifier => AssertPresent(
                effects.GetModifierRemovingEffectById(modifier.Id),
                effects.GetTargetEffectById(modifier.Id, LevelRequirementType.Modifier),
                icons.GetIcon(LevelRequirementType.Modifier, modifier.Id, level: 0)));
            // The spell's own effect is found by its type, but its target effect, icon and book
            // entry by its id, so both have to be known to the presets.
            Assert.All(Rules.Spells, spell => AssertPresent(
                effects.GetSpellEffectByType(spell.Type),
                effects.GetTargetEffectById(spell.Id, LevelRequirementType.UseSpell),
                icons.GetIcon(LevelRequirementType.UseSpell, spell.Id, level: 0),
                book.GetSpellItemById(spell.Id).SpellIcon,
                book.GetSpellItemById(spell.Id).SpellShow));
        });
        // The ids in the combination queues are looked up in the shared book, so once is enough
        // and this stays outside the loop over the locations.
        Assert.All(
            Rules.SpellCombinations.SelectMany(sequence => sequence.CombinationQueue),
            id => Assert.NotEmpty(book.GetItemById(id).Icons));

        static void AssertPresent(params object?[] entries) => Assert.All(entries, Assert.NotNull);
    }
}
