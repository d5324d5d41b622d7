/*
 * Checks interface layout by showing small markup trees and comparing the resulting sizes and
 * places with numbers worked out by hand. Two of the tests share Items, which holds three children
 * that a group must arrange and two that it must pass over. The expected places are centres with y
 * pointing up, so an anchor or alignment at the top gives a larger y. Tests that change the screen
 * or the scene after Show step the host before they look, because layout follows in a frame.
 */
namespace Starwhisker.Platform.Tests;

public sealed class LayoutTests : InterfaceFixture
{
    /// <summary>
    /// Only A, the 60 square and C count, 180 wide in a row without spacing. The two 500 squares
    /// are inactive or ignored and would throw the sums far off. C has a corner pivot to show that
    /// a group places it by its edges, wherever the pivot lies.
    /// </summary>
    private const string Items = """
        <Rect name="A" size="100 40" anchor="top left" /><Rect size="500" active="false" />
        <Rect size="500"><IgnoreLayout /></Rect><Rect size="60" /><Rect name="C" size="20" pivot="1 0" />
        """;

    /// <summary>
    /// One scale serves both axes, and the smaller ratio wins. 3200 by 1600 is 2.5 and 2 times 1280
    /// by 800, so dividing by 2 gives 1600 by 800. The tall screens work from 720 by 1280 instead.
    /// </summary>
    [Theory]
    [InlineData(1280, 800, 1280, 800)]
    [InlineData(3200, 1600, 1600, 800)]
    [InlineData(640, 640, 1280, 1280)]
    [InlineData(540, 960, 720, 1280)]
    [InlineData(360, 1000, 720, 2000)]
    public void A_canvas_covers_the_view_wherever_the_camera_and_its_own_parent_are(int width, int height, int wide, int high)
    {
        var canvas = (RectTransform)Show("").Transform;
        canvas.SetParent(Host.Spawn("""<Object position="7 7" scale="3" />""").Transform);
        Host.Spawn("""<Object position="20 -4"><Camera orthographicSize="8" /></Object>""");
        Host.PixelSize = new(width, height);
        Host.Step();

        AssertNear(new(wide, high), canvas.Size);
        AssertNear(Camera.Main.View.Min, canvas.WorldRect.Min, 0.001f);
        AssertNear(Camera.Main.View.Max, canvas.WorldRect.Max, 0.001f);
    }

    /// <summary>
    /// The first row is 5 + 100 + 10 + 60 + 10 + 20 + 5 = 210 wide, so A is centred at -105 + 5 +
    /// 50 = -50. In the first grid two cells of 150 fit into 400 and a third does not, which leaves
    /// C centred alone in the second row.
    /// </summary>
    [Theory]
    [InlineData("""<RowLayout spacing="10" padding="5" fitWidth="true" fitHeight="true" />""", "210 70", "-50 0", "90 0")]
    [InlineData("""<RowLayout alignment="BottomRight" />""", "400 400", "70 -180", "190 -190")]
    [InlineData("""<ColumnLayout spacing="10" alignment="TopLeft" fitHeight="true" />""", "400 140", "-150 50", "-190 -60")]
    [InlineData("""<GridLayout cellSize="150 50" spacing="10" fitHeight="true" />""", "400 110", "-80 30", "0 -30")]
    [InlineData("""<GridLayout cellSize="50" columns="5" fitWidth="true" />""", "150 400", "-50 0", "50 0")]
    public void A_group_arranges_its_active_children(string group, string size, string first, string last)
    {
        Show($"""<Rect name="Group" size="400">{group}{Items}</Rect>""");

        AssertNear(Pair(size), RectOf("Group").Size);
        AssertNear(Pair(first), PlaceOf("A"));
        AssertNear(Pair(last), PlaceOf("C"));

        static Vector2 Pair(string text) => new([.. text.Split(' ').Select(float.Parse)]);
    }

    [Fact]
    public void Wrapped_text_grows_its_column_which_is_scaled_to_fit_all_in_one_frame()
    {
        Show("""
            <Rect size="400 60">
              <Rect name="Column" size="140 0"><ScaleToFit /><ColumnLayout padding="10" stretch="true" fitHeight="true" />
                <Rect><Text value="one two three" fontSize="40" lineSpacing="1" /><FitToText /></Rect>
                <Rect size="100" />
              </Rect>
            </Rect>
            """);

        // The padding leaves the text 120 of width, where it wraps into three lines of 40. With
        // the 100 square and twice the padding that makes 240, and the parent's height of 60 then
        // asks for a scale of 60 / 240 = 0.25.
        AssertNear(new(140, 240), RectOf("Column").Size);
        AssertNear(new(0.25f), RectOf("Column").LocalScale, 0.001f);
        Assert.Empty(Host.OverflowingTexts());
    }

    [Fact]
    public void A_tall_screen_takes_the_tall_placement_and_gives_it_back_even_to_a_clone()
    {
        Host.PixelSize = new(720, 1280);
        var canvas = Show($"""
            <Rect name="Bar" anchor="left" size="300 100">
              <WhenTall anchor="top" size="100 300" /><RowLayout turnsWhenTall="true" />{Items}
            </Rect>
            """);
        AssertNear(new(0, 490), PlaceOf("Bar"));
        AssertNear(new(0, 530), PlaceOf("A"));

        // The clone is made while the tall placement is in force, so it must carry the wide values
        // along. Destroying the source leaves the clone as the one that is measured.
        canvas.Clone();
        canvas.Destroy();
        Host.PixelSize = new(1280, 800);
        Host.Step();
        // Back on the left edge, Bar is centred at -640 + 150 = -490. Its row of 180 starts 90
        // further left, which puts A at -490 - 90 + 50 = -530.
        AssertNear(new(-490, 0), PlaceOf("Bar"));
        AssertNear(new(-530, 0), PlaceOf("A"));
    }
}
