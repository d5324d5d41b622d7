namespace Starwhisker.Platform.Tests;

/// <summary>Each file of the profile broken one way at a time: the game says which file, and keeps every key it can.</summary>
public sealed class BrokenPreferencesTests : IDisposable
{
    private const string Main = "preferences.json";
    private const string Spare = "preferences.spare.json";

    // Four of the ten keys of the profile below, one of them changed.
    private const string FourOfTheTen = """
        "UserController/crystals": 121, "UserController/language": "ru", "UserController/music/volume": { "float": "0.5" },
        "UserController/Locations/1/0/stars": 3
        """;

    // Written out in the test, so that its name stays short.
    private const string OtherKeys = "100,000 keys that the game never writes";

    private readonly TestHost _host = new();

    public BrokenPreferencesTests()
    {
        Preferences.SetInt("UserController/crystals", 120);
        Preferences.SetString("UserController/language", "ru");
        Preferences.SetFloat("UserController/music/volume", 0.5f);
        for (var level = 0; level < 7; level++)
            Preferences.SetInt($"UserController/Locations/1/{level}/stars", 3);
        _host.KeyPrefixes = ["UserController/"];
        _host.Restart();

        // As a profile of an earlier day is, so that a copy written in the test is the newer.
        foreach (var name in new[] { Main, Spare })
            File.SetLastWriteTimeUtc(PathOf(name), DateTime.UtcNow.AddHours(-1));
    }

    public void Dispose() => _host.Dispose();

    public static TheoryData<string, string, int> Strays => new()
    {
        { Main, "{}", 0 },
        { Main, """{ "window/width": 800 }""", 0 },
        { Spare, "{}", 0 },
        { Main, """{ "UserController/language": "en" }""", 1 },
        { Spare, """{ "UserController/language": "en" }""", 1 },
        { Main, """{ "UserController/language": "en", "UserController/crystals": 300, "UserController/Location": 1 }""", 2 },
        { Main, $$"""{ {{FourOfTheTen}} }""", 4 },
        { Main, OtherKeys, 0 },
    };

    [Theory]
    [MemberData(nameof(Strays))]
    public void A_newer_copy_with_less_than_half_of_the_game_keys_of_the_other_is_set_aside_and_the_other_read(
        string file, string text, int held)
    {
        if (text == OtherKeys)
            text = $$"""{ {{string.Join(", ", Enumerable.Range(0, 100_000).Select(key => $"\"other/{key}\": 1"))}} }""";
        File.WriteAllText(PathOf(file), text);
        File.SetLastWriteTimeUtc(PathOf(file), DateTime.UtcNow);
        _host.Restart();

        Assert.Equal((120, "ru", 0.5f), Profile());
        var other = PathOf(file == Main ? Spare : Main);
        Assert.Equal($"{PathOf(file)} holds {held} of the 10 keys of the game in {other}, which is read instead; " +
                     "the file is set aside", Assert.Single(_host.Problems).Message);

        SaveAChange();
        Assert.Equal(text, File.ReadAllText(PathOf(file) + ".unreadable1"));
        Assert.Contains("UserController/Locations/1/6/stars", File.ReadAllText(PathOf(file)));
    }

    [Theory]
    [InlineData(Main)]
    [InlineData(Spare)]
    public void A_newer_copy_with_half_of_the_game_keys_of_the_other_is_read_and_the_other_written_over(string file)
    {
        File.WriteAllText(PathOf(file), $$"""{ {{FourOfTheTen}}, "UserController/Locations/1/1/stars": 3 }""");
        File.SetLastWriteTimeUtc(PathOf(file), DateTime.UtcNow);
        _host.Restart();

        Assert.Equal((121, "ru", 0.5f), Profile());
        Assert.Empty(_host.Problems);

        SaveAChange();
        Assert.False(Path.Exists(PathOf(Main) + ".unreadable1") || Path.Exists(PathOf(Spare) + ".unreadable1"));
        Assert.DoesNotContain("UserController/Locations/1/6/stars", File.ReadAllText(PathOf(Main)));
    }

    [Theory]
    [InlineData("", "cannot be read")]
    [InlineData("[120]", "cannot be read")]
    [InlineData("""{ "UserController/crystals": 5, "pad": "#" }""", "longer than 4 MB")]
    [InlineData("/dev/zero", "longer than 4 MB")]
    public void A_main_file_that_cannot_be_read_gives_way_to_its_spare(string text, string said)
    {
        File.Delete(PathOf(Main));
        if (text.StartsWith("/dev/"))
            File.CreateSymbolicLink(PathOf(Main), text);
        else
            File.WriteAllText(PathOf(Main), text.Replace("#", new string('A', 5 << 20)));
        _host.Restart();

        Assert.Equal((120, "ru", 0.5f), Profile());
        var problem = Assert.Single(_host.Problems).Message;
        Assert.StartsWith(PathOf(Main), problem);
        Assert.Contains(said, problem);

        SaveAChange();
        Assert.True(Path.Exists(PathOf(Main) + ".unreadable1"));
        Assert.Contains("UserController/language", File.ReadAllText(PathOf(Main)));
    }

    [Theory]
    [InlineData("3.5", -1)]
    [InlineData("4294967296", -1)]
    [InlineData("true", -1)]
    [InlineData("null", -1)]
    [InlineData("[120]", -1)]
    [InlineData("\"\\ud800\"", -1)]
    [InlineData("""{ "float": "many" }""", -1)]
    [InlineData("""{ "double": "1" }""", -1)]
    [InlineData("""120, "UserController/crystals": 121""", 121)]
    [InlineData("""120, "\ud800": 1""", 120, "\\ud800")]
    public void A_value_that_does_not_read_is_named_and_every_other_key_kept(
        string value, int crystals, string named = "\"UserController/crystals\"")
    {
        var broken = File.ReadAllText(PathOf(Main)).Replace("120", value);
        File.WriteAllText(PathOf(Main), broken);
        File.WriteAllText(PathOf(Spare), broken);
        _host.Restart();
        _host.Restart();

        Assert.Equal((crystals, "ru", 0.5f), Profile());
        Assert.All(_host.Problems, problem => Assert.Contains(named, problem.Message));
        Assert.Contains(_host.Problems, problem => problem.Message.StartsWith(PathOf(Main)));

        SaveAChange();
        Assert.Equal(broken, File.ReadAllText(PathOf(Main) + ".unreadable1"));
        Assert.Equal(broken, File.ReadAllText(PathOf(Spare) + ".unreadable1"));
        _host.Logged.Clear();
        _host.Restart();
        Assert.Equal((crystals, "ru", 0.5f), Profile());
        Assert.Empty(_host.Problems);
    }

    [Theory]
    [InlineData(Main, Main)]
    [InlineData(Main + ".tmp", Main)]
    [InlineData(Spare + ".tmp", Spare)]
    public void A_file_that_cannot_be_written_is_told_once_tried_again_and_leaves_the_other_copy_written(
        string obstacle, string file)
    {
        if (obstacle == Main)
            File.Delete(PathOf(Main));
        var blocked = Directory.CreateDirectory(PathOf(obstacle));

        Preferences.SetInt("UserController/crystals", 121);
        Preferences.Save();
        _host.Run(12);

        var told = Assert.Single(_host.ShownErrors);
        Assert.Contains($"{PathOf(file)} could not be written:", told);
        Assert.Contains("not being saved", told);
        Assert.True(_host.Problems.Count >= 3, "tried again every few seconds");
        var other = file == Main ? Spare : Main;
        Assert.Contains("121", File.ReadAllText(PathOf(other)));

        _host.Restart();
        Assert.Equal(121, Preferences.GetInt("UserController/crystals"));

        blocked.Delete();
        Preferences.SetInt("UserController/crystals", 122);
        _host.Restart();
        Assert.All(new[] { Main, Spare }, name => Assert.Contains("122", File.ReadAllText(PathOf(name))));
    }

    private string PathOf(string name) => Path.Join(_host.UserFolder, name);

    private (int, string, float) Profile() => (
        Preferences.GetInt("UserController/crystals", -1),
        Preferences.GetString("UserController/language"),
        Preferences.GetFloat("UserController/music/volume"));

    private void SaveAChange()
    {
        Preferences.SetInt("UserController/lives", 4);
        Preferences.Save();
        _host.Step(2);
    }
}
