/*
 * Clicks a button whose template switches the standard sound off and names a clip, and expects
 * that clip alone once the music is filtered out by name.
 */
namespace Starwhisker.Client.Tests;

public sealed class AudioButtonTests
{
    [Fact]
    public void A_button_may_have_a_clip_of_its_own()
    {
        const string template = "<Rect><Button /><AudioButton useStandartSound='false' audioClip='Audio/Clips/BreakDefault' /></Rect>";
        using var game = new GameDriver(("Loud.xml", template)).Start();

        Assets.Require<SceneObject>("Loud").Clone().Require<Button>().OnClick.Invoke();

        Assert.Equal(["BreakDefault"], game.Sounds.Where(name => !name.StartsWith("Music")));
    }
}
