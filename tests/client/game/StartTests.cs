/*
 * Checks how the game starts and, for the most part, how it refuses to. A driver is given one
 * replaced or missing content file, and the game must then end with a non-zero exit code and a
 * single error that names the file, leaving the player's profile untouched. One table holds the
 * files that the start itself reads, the other those that are read once the map is shown, and each
 * has its own test. The remaining tests cover the way to the menu, the order in which controllers
 * start and end, and a restart from within.
 */
namespace Starwhisker.Client.Tests;

public sealed class StartTests
{
    [Fact]
    public void The_game_starts_behind_the_curtain_and_lifts_it_from_the_menu()
    {
        // Launch returns while the curtain is still up and the state is Preloader. Start would go
        // on to the menu, and there would be nothing left to see of it.
        using var game = new GameDriver().Launch();
        Assert.Equal(1, game.Host.Find<CanvasGroup>("Preloader").Alpha);
        Assert.Same(GameState.Preloader, game.State);

        game.WaitFor(GameState.Menu);
        // A StartMessage that comes when the menu is already up must leave the state at Menu.
        game.Context.Tell(new StartMessage());

        Assert.True(game.User.IsReady);
        Assert.Same(GameState.Menu, game.State);
    }

    [Fact]
    public void Controllers_start_pass_by_pass_and_end_in_reverse()
    {
        var scope = Lifetime.Eternal.DefineNested();
        var injector = new Injector();
        // Ending this lifetime is what ends the controllers, so it has to be mapped before Process
        // runs.
        injector.Map<Lifetime>().ToValue(scope.Lifetime);
        List<string> calls = [];

        // Each pass goes over both probes before the next one begins, so a controller may count in
        // its initialization on the others having been preinitialized. The end goes backwards, b
        // before a.
        ControllerInitializer.Process(injector, [new(new Probe("a", calls)), new Binding<Controller>(new Probe("b", calls))]);
        scope.Terminate();

        // What a controller put on its lifetime is undone before its own end runs.
        Assert.Equal(["pre a", "pre b", "init a", "init b", "undo b", "end b", "undo a", "end a"], calls);
        // Asking by the probe's own type and by the base type it is bound under must give one and
        // the same object.
        Assert.Same(injector.Get<Probe>(), injector.Get<Controller>());
    }

    [Fact]
    public void Restarting_the_start_component_leaves_one_game_running()
    {
        using var game = new GameDriver().Start();
        // Kept from before the restart, since game.Context gives the new one afterwards.
        var first = game.Context;

        game.Host.FindAll<GameStartBehaviour>().Single().Restart();
        game.WaitFor(GameState.Menu);

        Assert.True(first.Lifetime.IsTerminated);
        Assert.NotSame(first, game.Context);
        // A second PlayAudio would mean that objects of the first game had outlived it.
        Assert.Single(game.Host.FindAll<PlayAudio>());
    }

    /// <summary>
    /// Each row holds a file, the text that takes its place and the start of the expected error; a
    /// null text means that the file is missing. The edited rows quote shipped lines, and some
    /// reasons give line numbers, such as 40 for 'LevelCount', so a change to those shipped files
    /// has to be followed here. The rows with a long comment are well-formed XML, which leaves only
    /// the size to refuse them: 2 MB against a limit of 1024 KB.
    /// </summary>
    public static TheoryData<string, string?, string> BrokenStaticData => new()
    {
        { "Match3Setting.xml", null, "Match3Setting: there is no such" },
        { "Match3Setting.xml", "<match3", "Match3Setting.xml" },
        { "Locations.xml", "<LocationsData />", "Locations: there are no locations" },
        { "Locations.xml", "<LocationsData>\n<Location colour='red' /></LocationsData>", "Locations.xml(2)" },
        { "config.xml", null, "config: there is no such" },
        { "config.xml", "<a><locations><location /></locations></a>", "config.xml: <location> on line 1 has no id" },
        { "config.xml", "<a><locations /></a>", "config: location 1 has no levels" },
        { "config.xml", "<!DOCTYPE a [<!ENTITY id '1'>]><a><locations><location id='&id;' /></locations></a>", "config.xml: For security reasons DTD is prohibited" },
        { "Match3Setting.xml", "<!DOCTYPE match3 [<!ENTITY id '1'>]><match3 />", "Match3Setting.xml" },
        { "Audio/AudioUIPreset.xml", null, "Audio/AudioUIPreset: there is no such" },
        { "config.xml", GameDriver.Edited("config.xml", "<level path=\"Levels/02.json\" />", "<levle path=\"Levels/02.json\" />"), "config.xml: <levle> on line 5 is unknown in <location>" },
        { "config.xml", GameDriver.Edited("config.xml", "<level path=\"Levels/02.json\" />", "<level paht=\"Levels/02.json\" />"), "config.xml: <level> on line 5 has no attribute 'paht'" },
        { "config.xml", GameDriver.Edited("config.xml", "</locations>", "</locations><locations />"), "config.xml: <locations> on line" },
        { "config.xml", GameDriver.Edited("config.xml", "</locations>", "<location id=\"7\" name=\"Moon\"><level path=\"Levels/01.json\" /></location></locations>"), "config: location 7 is not in Locations" },
        { "Localization/Terms.xml", null, "Localization/Terms: there is no such" },
        { "Localization/Terms.xml", GameDriver.Edited("Localization/Terms.xml", "</Terms>", ""), "Localization/Terms.xml(" },
        { "Localization/Terms.xml", GameDriver.Edited("Localization/Terms.xml", "<en>Level {0}</en>", "<en>Level {1}</en>"), "Localization/Terms.xml(40): the term 'LevelCount' takes the value {0}, so 'Level {1}' cannot be shown" },
        { "Localization/Terms.xml", GameDriver.Edited("Localization/Terms.xml", "<ru>Уровень {0}</ru>", "<ru>Уровень {0</ru>"), "Localization/Terms.xml(40): the term 'LevelCount' takes the value {0}, so 'Уровень {0' cannot be shown" },
        { "Localization/Terms.xml", GameDriver.Edited("Localization/Terms.xml", "<en>Yes</en>", "<en>Yes {0}</en>"), "Localization/Terms.xml(4): the term 'Yes' takes no values, so 'Yes {0}' cannot be shown" },
        { "Localization/Terms.xml", GameDriver.Edited("Localization/Terms.xml", "<ru>Да</ru>", ""), "Localization/Terms.xml(4): the term 'Yes' has no Russian" },
        { "PlayerTutorial.xml", GameDriver.Edited("PlayerTutorial.xml", "<Point point=\"3 2\" material=\"1\" />", "<Point point=\"3 2\" material=\"9\" />"), "PlayerTutorial.xml(12): Point: material is 9, and the outlines are numbered 0 to 4" },
        { "HUDs/HUDMenu.xml", null, "HUDs/HUDMenu: there is no such" },
        { "HUDs/HUDMenu.xml", GameDriver.Edited("HUDs/HUDMenu.xml", "<UIHUDMainManuComponent", "<UIHUDMainMenuComponent"), "HUDs/HUDMenu.xml(2)" },
        { "HUDs/HUDPlay.xml", null, "HUDs/HUDPlay: there is no such" },
        { "Match3Setting.xml", GameDriver.Edited("Match3Setting.xml", "<items>", "<items><bogus/>"), "Match3Setting.xml: Line 7: <bogus> is unknown in <items>" },
        { "Localization/Terms.xml", WithLongComment("Localization/Terms.xml"), "Localization/Terms.xml: the file is larger than 1024 KB" },
        { "Match3Setting.xml", WithLongComment("Match3Setting.xml"), "Match3Setting.xml: the file is larger than 1024 KB" },
        { "SpellCombinationsPreset.xml", Halved("SpellCombinationsPreset.xml"), "SpellCombinationsPreset.xml(" },
        { "Skeletons/Cat.xml", Halved("Skeletons/Cat.xml"), "Skeletons/Cat.xml(" },
        { "SpellIcons.xml", Halved("SpellIcons.xml"), "SpellIcons.xml(" },
        { "BoosterIcons.xml", Halved("BoosterIcons.xml"), "BoosterIcons.xml(" },
        { "Fonts/Comfortaa-Bold.ttf", null, "Fonts/Comfortaa-Bold: there is no such Font" },
    };

    /// <summary>Files that the start does not need, which are read and checked as soon as the first map takes clicks.</summary>
    public static TheoryData<string, string?, string> BrokenFilesReadLater => new()
    {
        { "Windows/SettingWindow.xml", GameDriver.Edited("Windows/SettingWindow.xml", "<UISettingWindowComponent", "<UISettingsWindowComponent"), "Windows/SettingWindow.xml(2): there is no Component called 'UISettingsWindowComponent'" },
        { "Windows/LevelInfoWindow.xml", "<Rect><Nonsense /></Rect>", "Windows/LevelInfoWindow.xml(1): there is no Component called 'Nonsense'" },
        { "Windows/LevelInfo/Target.xml", "<Rect><Nonsense /></Rect>", "Windows/LevelInfo/Target.xml(1)" },
        { "Parts/Stars.xml", "<Rect><Nonsense /></Rect>", "Parts/Stars.xml(1)" },
        { "Windows/WindowEffect.xml", Halved("Windows/WindowEffect.xml"), "Windows/WindowEffect.xml(" },
        { "Windows/Tutorial.xml", Halved("Windows/Tutorial.xml"), "Windows/Tutorial.xml(" },
        { "Windows/TutWindow.xml", Halved("Windows/TutWindow.xml"), "Windows/TutWindow.xml(" },
        { "Windows/ConfirmationWindow.xml", Halved("Windows/ConfirmationWindow.xml"), "Windows/ConfirmationWindow.xml(" },
        { "Windows/LevelInfo/OwnedSpell.xml", Halved("Windows/LevelInfo/OwnedSpell.xml"), "Windows/LevelInfo/OwnedSpell.xml(" },
        { "Parts/Badge.xml", Halved("Parts/Badge.xml"), "Parts/Badge.xml(" },
        { "Maps/Castle.xml", Halved("Maps/Castle.xml"), "Maps/Castle.xml(" },
        { "Board/Level.xml", null, "Board/Level: there is no such" },
        { "Board/Level.xml", WithLongComment("Board/Level.xml"), "Board/Level.xml: the file is larger than 1024 KB" },
        { "Board/Castle.xml", Halved("Board/Castle.xml"), "Board/Castle.xml(" },
        { "Board/Goals.xml", Halved("Board/Goals.xml"), "Board/Goals.xml(" },
        { "Effects/Spells/ChangeItem.xml", Halved("Effects/Spells/ChangeItem.xml"), "Effects/Spells/ChangeItem.xml(" },
        { "Effects/Particles/Sparks.xml", Halved("Effects/Particles/Sparks.xml"), "Effects/Particles/Sparks.xml(" },
        { "Board/Effects.xml", Halved("Board/Effects.xml"), "Board/Effects.xml(" },
        { "Windows/Finish/Beckon.xml", Halved("Windows/Finish/Beckon.xml"), "Windows/Finish/Beckon.xml(" },
        { "Materials/Locked.xml", Halved("Materials/Locked.xml"), "Materials/Locked.xml(" },
        { "Sprites/Backgrounds/Castle.svg", null, "Sprites/Backgrounds/Castle: there is no such Sprite" },
        { "Fps.xml", Halved("Fps.xml"), "Fps.xml(" },
        { "LevelViewSettings.xml", Halved("LevelViewSettings.xml"), "LevelViewSettings.xml(" },
        { "LaudatoryWords.xml", Halved("LaudatoryWords.xml"), "LaudatoryWords.xml(" },
    };

    /// <summary>A shipped file cut off halfway, as by a copy that was stopped.</summary>
    private static string Halved(string file)
    {
        // The cut takes the closing tag of the root with it, so the XML cannot be parsed. The line
        // it falls on moves with the length of the file, which is why the expected reasons stop at
        // the bracket before the line number.
        var text = File.ReadAllText(Path.Join(TestHost.ShippedContent, file));
        return text[..(text.Length / 2)];
    }

    /// <summary>A shipped file that is still well formed, with a comment of 2 MB after its root.</summary>
    public static string WithLongComment(string file) =>
        File.ReadAllText(Path.Join(TestHost.ShippedContent, file)) + $"<!--{new string('.', 2 << 20)}-->";

    /// <summary>
    /// The rows are made when the test runs and not when tests are discovered, which keeps texts of
    /// 2 MB out of the list of tests. The runner therefore shows one test for the whole table, and
    /// the file of a failing row has to be read from its arguments.
    /// </summary>
    [Theory]
    [MemberData(nameof(BrokenStaticData), DisableDiscoveryEnumeration = true)]
    public void Broken_static_data_ends_the_game_with_its_reason_and_spares_the_profile(string file, string? text, string reason)
    {
        // A new game has 300 mana, so a stored 1300 would show if the profile were overwritten
        // with defaults. Launch is used because these files never let the game reach the menu.
        using var game = new GameDriver((file, text)).WithProfile("energy/current", 1300).Launch();

        // The flaw may turn up in any frame of the start, so the host runs until an exit code is
        // set.
        game.Host.RunUntil(() => game.Host.Runtime.ExitCode is not null);

        Assert.NotEqual(0, game.Host.Runtime.ExitCode);
        // Exactly one error may be shown: the first flaw ends the game, with no others following
        // from it.
        Assert.StartsWith(reason, Assert.Single(game.Host.ShownErrors));
        // The player and the log must be told the same. Taking the problems also marks them as
        // expected by this test.
        Assert.Contains(game.Host.ShownErrors[0], game.TakeProblems());
        // Read after a restart of the host, the values are those that the ended game has left in
        // storage.
        game.Host.Restart();
        Assert.Equal(1300, Preferences.GetInt("UserController/energy/current"));
        // The game must not have begun to write a profile either, and this key would give that
        // away.
        Assert.False(Preferences.HasKey("UserController/Location"));
    }

    /// <summary>
    /// Here Start has to succeed, since the menu comes up without these files. The flaw must still
    /// be found before the player can run into it, in the middle of a level for example.
    /// </summary>
    [Theory]
    [MemberData(nameof(BrokenFilesReadLater), DisableDiscoveryEnumeration = true)]
    public void A_broken_file_that_play_reads_later_ends_the_game_as_soon_as_the_map_is_shown_and_spares_the_profile(string file,
        string? text, string reason)
    {
        using var game = new GameDriver((file, text)).WithProfile("energy/current", 1300).Start();

        // A single frame has to be enough. If the reading were put off or spread over more frames,
        // no error would be shown yet and the asserts below would fail.
        game.Host.Step();

        Assert.NotEqual(0, game.Host.Runtime.ExitCode);
        Assert.StartsWith(reason, Assert.Single(game.Host.ShownErrors));
        Assert.Contains(game.Host.ShownErrors[0], game.TakeProblems());
        game.Host.Restart();
        Assert.Equal(1300, Preferences.GetInt("UserController/energy/current"));
    }

    /// <summary>
    /// Writes each stage of its life to a list shared with the other probes, so that one sequence
    /// shows the order between controllers as well as within each.
    /// </summary>
    private sealed class Probe(string name, List<string> calls) : Controller
    {
        protected override void OnPreinitialize()
        {
            calls.Add($"pre {name}");
            // Put on the lifetime in the first pass, to show where the lifetime's own undoing
            // falls against OnDispose.
            Lifetime.AddAction(() => calls.Add($"undo {name}"));
        }

        protected override void OnInitialize() => calls.Add($"init {name}");

        protected override void OnDispose() => calls.Add($"end {name}");
    }
}
