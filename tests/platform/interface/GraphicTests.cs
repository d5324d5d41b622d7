/*
 * Checks how text and images are laid out and drawn on a canvas. Some tests ask the Text component
 * for its lines, size and overflow; others take a picture and let Painted find the bounds of an
 * exact colour, measured from the middle of the screen with y upwards. Both ShowText and Show step
 * a frame before the test goes on.
 */
namespace Starwhisker.Platform.Tests;

public sealed class GraphicTests : InterfaceFixture
{
    [Theory]
    [InlineData("one two three", 150, "one two|three", false)]
    [InlineData("one\n\ntwo  ", 500, "one||two", false)]
    [InlineData("кто-нибудь там", 150, "кто-|нибудь|там", false)]
    [InlineData("mmmmm", 100, "mmm|mm", true)]
    [InlineData("a\nb\nc\nd\ne", 100, "a|b|c|d|e", true)]
    [InlineData("<color=#ff0000>one <color=\"#00ff00\">two</color></color> three", 150, "one two|three", false)]
    [InlineData("1 < 2 <color=no></color>", 900, "1 < 2 <color=no></color>", false)]
    [InlineData("<color=white>1</color> <color=red>2</color>", 900, "1 2", false)]
    [InlineData("", 0, "", false)]
    public void Text_is_broken_into_lines_and_knows_when_it_does_not_fit(string value, int width, string lines, bool overflows)
    {
        var text = ShowText($"{width} 140", "fontSize='30'");

        // Set from code because the cases hold line breaks, quotes and bare < signs, which would
        // not survive in an XML attribute. A tag whose colour cannot be read stays in the text as
        // written.
        text.Value = value;

        Assert.Equal((lines, overflows), (string.Join('|', text.Lines), text.Overflows));
    }

    [Fact]
    public void Text_shrinks_rather_than_break_a_word_but_no_further_than_it_must_or_may()
    {
        var text = ShowText("200 200", "value='Заклинание' fontSize='60' minFontSize='20'");
        Assert.Equal(["Заклинание"], text.Lines);
        // The measured width is scaled from size 60 to the size shown. The lower bound catches
        // text that shrank more than the width of 200 asks for.
        Assert.InRange(text.Measure().X * text.ShownFontSize / 60, 190, 200);

        // At 50 wide the word does not fit even at the smallest size, so the size stops at 20 and
        // the text is reported as overflowing.
        text.RectTransform.Size = new(50);
        Assert.Equal(20, text.ShownFontSize);
        Assert.Equal(["Hud/Label: Заклинание"], Host.OverflowingTexts());
    }

    [Fact]
    public void Text_is_drawn_where_it_is_aligned_in_the_colours_of_its_spans_inside_its_outline()
    {
        var text = ShowText("400 200", "fontSize='100' alignment='TopRight' color='#00ff00' outline='4' outlineColor='#0000ff'");
        text.Value = "<color=#ff0000>H</color>H";

        var (red, green, blue) = (Painted(0xffff0000), Painted(0xff00ff00), Painted(0xff0000ff));

        Assert.True(red.Max.X < green.Min.X);
        // The label's top right corner is at (200, 100); the letter ends a little inside it, and
        // the outline reaches 4 further than the letter.
        AssertNear(new(190, 89), green.Max, 5);
        AssertNear(green.Max + new Vector2(4), blue.Max, 2);
    }

    [Fact]
    public void Localized_text_follows_the_language_at_once_or_when_it_is_next_shown()
    {
        Host.Write("Localization/Terms.xml", """<Terms><Term name="Yes"><en>Yes</en><ru>Да</ru></Term></Terms>""");
        Show("""<Rect name="Label"><LocalizedText term="Yes" upperCase="true" /><Text /></Rect>""");
        var text = Host.Find<Text>("Label");
        Assert.Equal("YES", text.Value);

        Localization.SetLanguage(Language.Russian);
        Assert.Equal("ДА", text.Value);

        // The language changes while the label is hidden, and the text must be right as soon as it
        // is shown, with no frame in between.
        text.SceneObject.SetActive(false);
        Localization.SetLanguage(Language.English);
        text.SceneObject.SetActive(true);
        Assert.Equal("YES", text.Value);
    }

    [Theory]
    [InlineData("<Image sprite='Red' />", 100, 50)]
    [InlineData("<Image sprite='Red' mode='KeepAspect' />", 50, 50)]
    [InlineData("<Image sprite='Red' mode='Cover' />", 100, 100)]
    [InlineData("<Image sprite='Red' mode='Cover' /><ClipMask />", 100, 50)]
    [InlineData("<Image overrideSprite='Red' mode='Filled' fillAmount='0.25' />", -50, 50)]
    [InlineData("<Image color='#ff0000' mode='KeepAspect' />", 100, 50)]
    [InlineData("<RawImage texture='Red' />", 100, 50)]
    public void An_image_covers_what_its_mode_says(string graphic, int right, int top)
    {
        Host.Write("Red.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" width="9" height="9"><rect width="9" height="9" fill="red" /></svg>
            """);
        // The square picture in a box of 200x100 becomes 100x100 when it keeps its aspect and
        // 200x200 when it covers, which a mask cuts back to the box. Filled to 0.25, it spans -100
        // to -50. With no sprite there is no aspect to keep, so the colour fills the box.
        Show($"""<Rect size="200 100">{graphic}</Rect>""");

        AssertNear(new(right, top), Painted(0xffff0000).Max, 3);
    }

    private Text ShowText(string size, string attributes) =>
        Show($"""<Rect name="Label" size="{size}"><Text {attributes} /></Rect>""").GetComponentInChildren<Text>()!;

    /// <summary>The rectangle around every pixel of a colour, from the middle of the screen.</summary>
    private Rect Painted(uint argb)
    {
        using var picture = Host.TakePicture();
        // Pixels come row by row from the top left, so index 0 becomes (0, 800), or (-640, 400)
        // from the middle. Only an exact match counts, which leaves out blended edges; the
        // callers' tolerances allow for that.
        var points = picture.Pixels.Index()
            .Where(pixel => pixel.Item == argb)
            .Select(pixel => new Vector2(pixel.Index % 1280, 800 - pixel.Index / 1280) - Middle)
            .ToList();
        // Aggregate throws on an empty list, so a colour that was not drawn at all fails the test
        // here.
        return new(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }
}
