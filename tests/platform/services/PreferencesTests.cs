/*
 * Checks that preferences survive a restart, a damaged file and a failed write, and that the
 * chosen language is kept with them. Values are set through the static Preferences class, while
 * the host's steps and restarts decide when they reach the file, which the tests then read
 * directly.
 */
namespace Starwhisker.Platform.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly TestHost _host = new();

    private string FilePath => Path.Join(_host.UserFolder, "preferences.json");

    public void Dispose() => _host.Dispose();

    [Fact]
    public void What_a_frame_saves_reaches_the_disk_together_and_the_rest_at_exit()
    {
        Preferences.SetInt("crystals", -7);
        Preferences.Save();
        // Set after Save, yet written with it, as the write waits for the frame to run.
        Preferences.SetString("name", "Кот \"1\"");
        Assert.False(File.Exists(FilePath));
        _host.Step(2);
        Assert.Matches("(?s)crystals.*name", File.ReadAllText(FilePath));

        // No Save follows, so only the exit within Restart can write this value.
        Preferences.SetFloat("volume", 0.1f);
        _host.Restart();
        Assert.Equal(
            (-7, "Кот \"1\"", 0.1f),
            (Preferences.GetInt("crystals"), Preferences.GetString("name"), Preferences.GetFloat("volume")));
        // The key holds text, so reading it as a number gives the default.
        Assert.Equal(3, Preferences.GetInt("name", 3));
    }

    [Fact]
    public void A_truncated_file_is_set_aside_and_the_last_good_copy_is_used()
    {
        Preferences.SetInt("crystals", 120);
        _host.Restart();
        // Ten characters cut the JSON off before its closing brace.
        var truncated = File.ReadAllText(FilePath)[..10];
        File.WriteAllText(FilePath, truncated);

        _host.Restart();
        Assert.Equal(120, Preferences.GetInt("crystals"));
        Assert.Contains(FilePath, Assert.Single(_host.Problems).Message);

        // A change gives the next exit something to write, after which the damaged text must be
        // found under its new name.
        Preferences.SetInt("crystals", 121);
        _host.Restart();
        Assert.Equal(truncated, File.ReadAllText(FilePath + ".unreadable1"));
    }

    [Fact]
    public void A_failed_write_is_logged_and_tried_again()
    {
        // A folder at the temporary path makes the write fail until it is removed; the later
        // success needs no second Save.
        var obstacle = Directory.CreateDirectory(FilePath + ".tmp");
        Preferences.SetInt("crystals", 5);
        Preferences.Save();
        _host.Run(1);
        Assert.Contains("could not be written", Assert.Single(_host.Problems).Message);

        obstacle.Delete();
        _host.Run(5);
        Assert.Contains("crystals", File.ReadAllText(FilePath));
    }

    [Fact]
    public void The_chosen_language_is_remembered_and_a_term_without_a_translation_gives_its_name()
    {
        _host.Write("Localization/Terms.xml",
            "<Terms><Term name='Y'><en>Yes</en><ru>Да</ru></Term><Term name='N'><en>No</en></Term></Terms>");
        Assert.Equal("Yes", Localization.Translate("Y"));

        // The name matches no language, so the code "ru-RU" has to lead to the "ru" terms.
        Localization.SetLanguage("by another name", "ru-RU");
        _host.Restart();

        Assert.Equal(("Да", "N"), (Localization.Translate("Y"), Localization.Translate("N")));
    }
}
