/*
 * Damages the two stored copies of a profile, the main file and its spare, and checks what the
 * next start reads, reports and keeps. The constructor leaves both copies sound, with ten keys
 * that LevelKeys counts as the game's own. A test then alters one or both files, calls Restart,
 * and compares Profile and the logged problems with what it expects. SaveAChange follows, because
 * the tests look for the rejected file under its ".unreadable1" name, and for fresh copies, after
 * a write.
 */
using System.Diagnostics;
using System.Net.Sockets;

namespace Starwhisker.Platform.Tests;

/// <summary>Each file of the profile broken one way at a time: the game says which file, and keeps every key it can.</summary>
public sealed class BrokenPreferencesTests : IDisposable
{
    private const string Main = "preferences.json";
    private const string Spare = "preferences.spare.json";

    // Three of the ten keys of the profile below, one of them changed, and then a fourth.
    private const string ThreeOfTheTen = """
        "UserController/crystals": 121, "UserController/language": "ru", "UserController/music/volume": { "float": "0.5" }
        """;

    private const string FourOfTheTen = ThreeOfTheTen + """, "UserController/Locations/1/0/stars": 3""";

    // Written out in the test, so that its name stays short.
    private const string OtherKeys = "100,000 keys that the game never writes";

    private readonly TestHost _host = new();

    /// <summary>
    /// Crystals, language, volume and seven levels of stars make the ten keys. Keys is set before
    /// the restart, so that the start that follows knows which keys are the game's, and after it
    /// both files exist, as setting their times requires.
    /// </summary>
    public BrokenPreferencesTests()
    {
        Preferences.SetInt("UserController/crystals", 120);
        Preferences.SetString("UserController/language", "ru");
        Preferences.SetFloat("UserController/music/volume", 0.5f);
        for (var level = 0; level < 7; level++)
            Preferences.SetInt($"UserController/Locations/1/{level}/stars", 3);
        _host.Keys = _ => new LevelKeys();
        _host.Restart();

        // As a profile of an earlier day is, so that a copy written in the test is the newer.
        foreach (var name in new[] { Main, Spare })
            File.SetLastWriteTimeUtc(PathOf(name), DateTime.UtcNow.AddHours(-1));
    }

    public void Dispose() => _host.Dispose();

    /// <summary>A newer copy beside the profile, its count of the game's keys, and whether it holds more than the profile.</summary>
    public static TheoryData<string, string, int, bool> Strays => new()
    {
        { Main, "{}", 0, false },
        { Main, """{ "window/width": 800 }""", 0, false },
        { Spare, "{}", 0, false },
        { Main, """{ "UserController/language": "en" }""", 1, false },
        { Spare, """{ "UserController/language": "en" }""", 1, false },
        { Main, """{ "UserController/language": "en", "UserController/crystals": 300, "UserController/Location": 1 }""", 3, false },
        { Main, $$"""{ {{FourOfTheTen}} }""", 4, false },
        { Main, WithStars(2), 5, false },
        { Spare, WithStars(2), 5, false },
        { Main, WithStars(6), 9, false },
        { Main, OtherKeys, 0, false },
        { Main, $$"""{ {{string.Join(", ", Enumerable.Range(0, 10).Select(key => $"\"UserController/other/{key}\": 1"))}} }""", 0, false },
        { Main, WithStars(6, "\"UserController/Location\": 1"), 10, true },
        { Spare, WithStars(6, "\"UserController/Location\": 1"), 10, true },
        { Main, WithStars(8), 11, true },
        { Spare, WithStars(8), 11, true },
    };

    /// <summary>
    /// The profile counts ten keys, so a stray copy wins with eleven, or with ten by being newer,
    /// and loses with nine. Keys that LevelKeys does not own add nothing, be they 100,000.
    /// </summary>
    [Theory]
    [MemberData(nameof(Strays))]
    public void Of_two_copies_with_different_game_keys_the_fuller_or_else_the_newer_is_read_and_the_other_kept_aside(
        string file, string text, int keys, bool isRead)
    {
        // The copy that the test leaves alone, which still holds the whole profile.
        var old = file == Main ? Spare : Main;
        var oldText = File.ReadAllText(PathOf(old));
        if (text == OtherKeys)
            text = $$"""{ {{string.Join(", ", Enumerable.Range(0, 100_000).Select(key => $"\"other/{key}\": 1"))}} }""";
        File.WriteAllText(PathOf(file), text);
        File.SetLastWriteTimeUtc(PathOf(file), DateTime.UtcNow);
        _host.Restart();

        // Crystals tell the copies apart: 120 is the profile, and 121 stands in the strays that
        // are full enough to win.
        Assert.Equal((isRead ? 121 : 120, "ru", 0.5f), Profile());
        var (read, aside) = isRead ? (file, old) : (old, file);
        // Ten is the one count in the cases that ties with the profile, and there the time of
        // writing decides.
        var why = keys == 10 ? "as many, and is the newer" : "more";
        var (readKeys, asideKeys) = isRead ? (keys, 10) : (10, keys);
        Assert.Equal($"{PathOf(read)} and {PathOf(aside)} hold different keys of the game, {readKeys} and {asideKeys}, " +
                     $"so the game did not write both; {PathOf(read)} holds {why}, and is read; {PathOf(aside)} is set aside",
            Assert.Single(_host.Problems).Message);

        SaveAChange();
        Assert.Equal(isRead ? oldText : text, File.ReadAllText(PathOf(aside) + ".unreadable1"));
        // Both files must now come from the winner. The stars of level 6 mark the profile, as no
        // losing stray goes beyond level 5.
        Assert.All(new[] { Main, Spare }, name => Assert.Contains(isRead ? "121" : "Locations/1/6/stars", File.ReadAllText(PathOf(name))));
    }

    /// <summary>
    /// LevelKeys refuses most of these values: crystals must be a whole number from 0, volume lies
    /// within 0 to 1, stars within 0 to 3, and the location can only be 1. "Localization/language"
    /// is not among its keys, so that refusal comes from elsewhere. The location case has eleven
    /// keys against ten and still loses, so a bad value outweighs a fuller copy.
    /// </summary>
    [Theory]
    [InlineData("120", "\"120\"", "crystals")]
    [InlineData("120", "{\n  \"float\": \"1e30\"\n}", "crystals")]
    [InlineData("120", "-2147483648", "crystals")]
    [InlineData("\"0.5\"", "\"1e30\"", "music/volume")]
    [InlineData("/6/stars\": 3", "/6/stars\": 4", "Locations/1/6/stars")]
    [InlineData("\"ru\"", "\"ru\", \"UserController/Location\": 7", "Location")]
    [InlineData("\"ru\"", "\"ru\", \"Localization/language\": \"xx\"", "language")]
    public void A_newer_copy_with_a_value_that_the_game_cannot_use_is_set_aside_and_the_other_read(
        string sound, string broken, string key)
    {
        var text = File.ReadAllText(PathOf(Main));
        // A replacement that finds nothing would leave the file sound and the test without a
        // point.
        Assert.Contains(sound, text);
        text = text.Replace(sound, broken);
        // Writing also makes this copy the newer, as the constructor set both back by an hour.
        File.WriteAllText(PathOf(Main), text);
        _host.Restart();

        Assert.Equal((120, "ru", 0.5f), Profile());
        var problem = Assert.Single(_host.Problems).Message;
        Assert.StartsWith($"{PathOf(Main)}: \"", problem);
        Assert.Contains($"{key}\" holds ", problem);
        Assert.Contains("which the game cannot use", problem);
        // One of the broken values spans three lines, and the message must still be a single line.
        Assert.DoesNotContain('\n', problem);

        SaveAChange();
        Assert.Equal(text, File.ReadAllText(PathOf(Main) + ".unreadable1"));
        Assert.Equal(File.ReadAllText(PathOf(Main)), File.ReadAllText(PathOf(Spare)));
        // The main file is written from the spare, so the refused 4 stars are gone from it.
        Assert.Contains("Locations/1/6/stars\": 3", File.ReadAllText(PathOf(Main)));
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("folder")]
    [InlineData("socket")]
    [InlineData("device")]
    public async Task A_spare_that_is_not_a_regular_file_is_set_aside_unopened_and_written_anew(string kind)
    {
        var spare = PathOf(Spare);
        File.Delete(spare);
        // Made for every kind but bound only for "socket"; binding is what creates the entry in
        // the folder. It stays open until the test ends.
        using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        switch (kind)
        {
            case "pipe":
                // Opening a pipe to read blocks until a writer opens it, so a start that opened
                // the spare would hang here.
                Process.Start("mkfifo", [spare])!.WaitForExit();
                break;
            case "folder":
                Directory.CreateDirectory(spare);
                break;
            case "socket":
                socket.Bind(new UnixDomainSocketEndPoint(spare));
                break;
            default:
                // The device never comes to an end, so reading it whole would not finish.
                File.CreateSymbolicLink(spare, "/dev/zero");
                break;
        }

        // The start runs on another thread, so that a hang becomes a failed test after 20 seconds
        // and not a test run that never ends.
        var restart = Task.Run(_host.Restart);
        if (await Task.WhenAny(restart, Task.Delay(TimeSpan.FromSeconds(20))) != restart)
        {
            // A reader held by the pipe lets go once a writer has come and gone.
            new FileStream(spare, FileMode.Open, FileAccess.Write).Dispose();
            Assert.Fail($"{kind}: the start waited on the spare");
        }

        // The task has ended by now; awaiting it rethrows an exception from the start, which
        // WhenAny does not.
        await restart;

        Assert.Equal((120, "ru", 0.5f), Profile());
        Assert.Equal($"{spare} is not a regular file, and is set aside unopened", Assert.Single(_host.Problems).Message);

        SaveAChange();
        Assert.Empty(_host.ShownErrors);
        Assert.True(Path.Exists(spare + ".unreadable1"));
        Assert.Equal(File.ReadAllText(PathOf(Main)), File.ReadAllText(spare));
        // The exact list also shows that no temporary file is left behind.
        Assert.Equal([Main, Spare, Spare + ".unreadable1"], Directory.GetFileSystemEntries(_host.UserFolder).Select(Path.GetFileName).Order());
    }

    [Theory]
    [InlineData("", "cannot be read")]
    [InlineData("[120]", "cannot be read")]
    [InlineData("""{ "UserController/crystals": 5, "pad": "#" }""", "longer than 4 MB")]
    [InlineData("/dev/zero", "not a regular file")]
    public void A_main_file_that_cannot_be_read_gives_way_to_its_spare(string text, string said)
    {
        File.Delete(PathOf(Main));
        // A device is put in place through a link. In other texts "#" grows to 5 << 20 = 5,242,880
        // letters, beyond the 4 MB limit; that text is valid JSON otherwise, so crystals of 5
        // would show that it had been read.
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

    /// <summary>
    /// Each value takes the place of 120 in both copies, so there is no sound one to turn to.
    /// Crystals of -1 mean that the key was dropped: 4294967296, for one, is 2 to the 32nd and does
    /// not fit an int. Of a key given twice the later value, 121, holds, and a bad key name costs
    /// crystals nothing.
    /// </summary>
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
        // Two starts with no change between them: the values and the broken text checked below
        // must outlast the first.
        _host.Restart();
        _host.Restart();

        Assert.Equal((crystals, "ru", 0.5f), Profile());
        Assert.All(_host.Problems, problem => Assert.Contains(named, problem.Message));
        Assert.Contains(_host.Problems, problem => problem.Message.StartsWith(PathOf(Main)));

        SaveAChange();
        Assert.Equal(broken, File.ReadAllText(PathOf(Main) + ".unreadable1"));
        Assert.Equal(broken, File.ReadAllText(PathOf(Spare) + ".unreadable1"));
        // Only the next start is to be judged, and after the save it must find nothing to report.
        _host.Logged.Clear();
        _host.Restart();
        Assert.Equal((crystals, "ru", 0.5f), Profile());
        Assert.Empty(_host.Problems);
    }

    /// <summary>
    /// A folder in the way of a file makes its writing fail, whether it stands at the file's own
    /// path or at the ".tmp" path beside it.
    /// </summary>
    [Theory]
    [InlineData(Main, Main)]
    [InlineData(Main + ".tmp", Main)]
    [InlineData(Spare + ".tmp", Spare)]
    public void A_file_that_cannot_be_written_is_told_once_tried_again_and_leaves_the_other_copy_written(
        string obstacle, string file)
    {
        // A folder cannot be created where a file still stands.
        if (obstacle == Main)
            File.Delete(PathOf(Main));
        var blocked = Directory.CreateDirectory(PathOf(obstacle));

        Preferences.SetInt("UserController/crystals", 121);
        Preferences.Save();
        _host.Run(12);

        var told = Assert.Single(_host.ShownErrors);
        Assert.Contains($"{PathOf(file)} could not be written:", told);
        Assert.Contains("not being saved", told);
        // The player is told once, but the log gains an entry with each failed try, at least three
        // in 12 seconds.
        Assert.True(_host.Problems.Count >= 3, "tried again every few seconds");
        var other = file == Main ? Spare : Main;
        Assert.Contains("121", File.ReadAllText(PathOf(other)));

        _host.Restart();
        // With the main file blocked, this value can only have come from the spare.
        Assert.Equal(121, Preferences.GetInt("UserController/crystals"));

        // Delete takes only an empty folder that is still in its place, so neither the tries nor
        // the restart may have moved or filled it.
        blocked.Delete();
        Preferences.SetInt("UserController/crystals", 122);
        _host.Restart();
        Assert.All(new[] { Main, Spare }, name => Assert.Contains("122", File.ReadAllText(PathOf(name))));
    }

    /// <summary>The profile's ten keys, crystals changed, with the stars of its first levels alone, and more keys if given.</summary>
    private static string WithStars(int levels, string? more = null)
    {
        // The result has three keys, one for each level and those in more: WithStars(2) gives 5,
        // and WithStars(6) with a location gives 10.
        var stars = Enumerable.Range(0, levels).Select(level => $"\"UserController/Locations/1/{level}/stars\": 3");
        return $$"""{ {{string.Join(", ", [ThreeOfTheTen, .. stars, .. more is null ? [] : new[] { more }])}} }""";
    }

    private string PathOf(string name) => Path.Join(_host.UserFolder, name);

    /// <summary>
    /// The default of -1 tells lost crystals from a stored number, as no test expects a negative
    /// one to be kept.
    /// </summary>
    private (int, string, float) Profile() => (
        Preferences.GetInt("UserController/crystals", -1),
        Preferences.GetString("UserController/language"),
        Preferences.GetFloat("UserController/music/volume"));

    /// <summary>
    /// Sets a key that LevelKeys does not own and Profile does not read, so the write changes
    /// nothing the tests compare. The two steps let the save reach the disk.
    /// </summary>
    private void SaveAChange()
    {
        Preferences.SetInt("UserController/lives", 4);
        Preferences.Save();
        _host.Step(2);
    }
}
