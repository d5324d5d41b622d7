/*
 * Tests a tree of named nodes that store values in the preferences under slash-separated paths
 * starting at "R". Nodes cache what is written, so a test that wants to see stored data calls
 * Restart, which restarts the host and builds a new tree. Other tests go past the tree and read or
 * set Preferences directly to check the stored form.
 */
using Starwhisker.Platform;

namespace Starwhisker.Framework.Tests;

public sealed class PersistenceTests : SceneTest
{
    private Node _root = NewRoot();

    [Theory]
    [InlineData(-7)]
    [InlineData(true)]
    [InlineData(0.1f)]
    [InlineData("кот \"Ус\"\n")]
    [InlineData(1_700_000_000_000L)]
    [InlineData(-1_700_000_000_000L)]
    [InlineData(long.MinValue)]
    public void A_value_is_read_back_from_the_file_by_a_fresh_tree<T>(T value)
    {
        _root["a"]["b"].SetValue(value);

        Restart();

        Assert.Equal(value, _root["a"]["b"].GetValue<T>());
    }

    [Fact]
    public void A_write_reaches_the_disk_without_waiting_for_the_game_to_end()
    {
        _root["crystals"].IntValue = 5;

        // Two host steps must suffice, as no restart follows that could flush the write.
        Host.Step(2);

        Assert.Contains(Directory.GetFiles(Host.UserFolder), file => File.ReadAllText(file).Contains("R/crystals"));
    }

    [Fact]
    public void A_long_is_stored_as_two_words_under_its_path()
    {
        _root["a"].LongValue = 1_700_000_000_000;

        Assert.Equal((-807_049_216, 395), (Preferences.GetInt("R/a@0"), Preferences.GetInt("R/a@32")));
        Assert.False(Preferences.HasKey("R/a"));
    }

    [Theory]
    [InlineData(5, 0)]
    [InlineData(true, false)]
    [InlineData(5f, 0f)]
    [InlineData("five", "")]
    [InlineData(5L, 0L)]
    public void A_default_is_never_stored_and_never_hides_what_is<T>(T fallback, T blank)
    {
        _root["a"].SetDefaultValue(fallback);
        Assert.Equal(fallback, _root["a"].GetValue<T>());

        Restart();
        // The default was not stored, so the new tree reads the blank value.
        Assert.Equal(blank, _root["a"].GetValue<T>());
        _root["a"].SetValue(blank);

        Restart();
        _root["a"].SetDefaultValue(fallback);
        // A stored blank still wins over a default, so the choice must rest on whether the key
        // exists, not on its value.
        Assert.Equal(blank, _root["a"].GetValue<T>());
    }

    [Fact]
    public void Only_a_write_fills_the_cache()
    {
        var node = _root["a"];
        Assert.Equal(0, node.IntValue);
        Preferences.SetInt("R/a", 2);
        // The earlier read of 0 was not cached, so the value set behind the node's back is seen,
        // and 2 reads as true.
        Assert.True(node.BoolValue);

        node.IntValue = 3;
        node.Provider.DeleteAll();

        // The store is empty now; the 3 comes from the cache filled by the write.
        Assert.Equal(3, _root["a"].IntValue);
    }

    [Fact]
    public void Misuse_is_refused()
    {
        Fails<InvalidOperationException>(
            "Persistence have initialized", () => Persistence.Initialize(_root, "S", _root.Provider));
        Fails<ArgumentException>("type not supported: System.Double", () => _root.GetValue<double>());
        Fails<ArgumentException>("type not supported: null", () => _root.SetDefaultValue(null));
    }

    [Fact]
    public void A_persisted_value_starts_from_the_store_and_writes_while_its_lifetime_lasts()
    {
        Preferences.SetInt("R/a", 4);
        var value = new PersistenceValueSubscriber<int>(Scope, _root["a"], 0);
        // Prev starts as the initial value passed in, Current as the stored one.
        Assert.Equal((0, 4), (value.Prev, value.Current));

        value.Current = 6;
        EndScope();
        // Scope has ended, so this change stays in memory and 6 remains stored.
        value.Current = 7;

        Assert.Equal(6, Preferences.GetInt("R/a"));
    }

    private static Node NewRoot() => (Node)Persistence.Initialize(new Node(), "R", new PrefsPersistanceProvider());

    private void Restart()
    {
        Host.Restart();
        _root = NewRoot();
    }

    private sealed class Node : Persistence<Node>;
}
