/*
 * Builds the debug menu for an object with marked and unmarked members and checks which of them
 * get a control, under which label, and that a toggle works on the member itself.
 */
namespace Starwhisker.Client.Tests;

public sealed class DebugMenuTests
{
    [Fact]
    public void Only_actions_without_arguments_and_writable_flags_get_a_control()
    {
        using var game = new GameDriver().Start();
        var container = SceneObject.CreateRect("Cheats").Require<RectTransform>();
        var cheats = new Cheats();

        UIDebugFactory.Build(cheats, container, new()
        {
            ButtonTemplate = Assets.Require<UIDebugButton>("Parts/DebugButton"),
            ToggleTemplate = Assets.Require<UIDebugToggle>("Parts/DebugToggle"),
        });

        // Fly has a blank label and falls back to its name, and Inherited is found though private
        // in the base class. The number, the flag without a setter, the unmarked flag and the
        // method with a parameter get nothing. Sorting frees the check from the order of building.
        Assert.Equal(["Fly", "Inherited", "Win now"], game.Host.FindAll<UIDebugControl>().Select(item => item.Label).Order());
        Assert.True(game.Host.Find<Toggle>("Fly").IsOn);
        game.Host.Find<Toggle>("Fly").IsOn = false;
        Assert.False(cheats.Fly);
    }

    private class CheatsBase
    {
        [DebugMenuItem] private bool Inherited { get; set; }
    }

    private sealed class Cheats : CheatsBase
    {
        [DebugMenuItem(" ")] public bool Fly = true;
        [DebugMenuItem] public int Number = 1;

        [DebugMenuItem] public bool ReadOnly => true;

        public bool Unmarked { get; set; }

        [DebugMenuItem("Win now")] public void Win() { }

        [DebugMenuItem] public void Give(int count) { }
    }
}
