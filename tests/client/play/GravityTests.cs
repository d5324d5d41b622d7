/*
 * Opens a board of four by four tiles under each gravity and checks how many arrows appear and how
 * far they are turned.
 */
namespace Starwhisker.Client.Tests;

public sealed class GravityTests : BoardTest
{
    [Theory]
    [InlineData(Direction.Bottom, 0, 0)]
    [InlineData(Direction.Top, 12, 180)]
    [InlineData(Direction.Left, 12, 270)]
    [InlineData(Direction.Right, 12, 90)]
    public void Arrows_between_the_tiles_show_any_gravity_but_the_usual(Direction gravity, int count, float turn)
    {
        Open(new FixtureBoard("????", "????", "????", "????") { Gravity = gravity });

        var arrows = Host.FindAll<SpriteRenderer>().Where(picture => picture is { Enabled: true, SceneObject.Name: "Flow" });

        // Twelve is four lines of tiles with three gaps each.
        Assert.Equal(count, arrows.Count());
        Assert.All(arrows, arrow => Assert.Equal(turn, arrow.Transform.LocalRotation));
    }
}
