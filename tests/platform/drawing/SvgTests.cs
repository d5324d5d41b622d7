/*
 * Checks how SVG pictures turn into pixels. Show writes a picture from the shared definitions and
 * a case's own shapes and spawns a sprite of it; the test then reads the drawn pixels and the
 * problems that the host logged. The last test skips the scene and turns the shipped SVG files
 * into pixels directly.
 */
namespace Starwhisker.Platform.Tests;

public sealed class SvgTests : DrawingFixture
{
    /// <summary>
    /// Both stops of split sit at .25, which makes a hard edge: on a path from 10 to 90 it falls at
    /// 10 + 80 * .25 = 30.
    /// </summary>
    private const string Definitions = """
        <defs>
          <rect id="half" width="50" height="100" />
          <clipPath id="left"><use href="#half" /></clipPath>
          <linearGradient id="split">
            <stop offset=".25" stop-color="#f00" /><stop offset=".25" stop-color="#00f" />
          </linearGradient>
          <radialGradient id="spot" gradientUnits="userSpaceOnUse" cx="25" cy="50" r="20">
            <stop offset=".5" stop-color="#f00" /><stop offset="1" stop-color="#00f" stop-opacity=".5" />
          </radialGradient>
        </defs>
        """;

    /// <summary>
    /// The points read lie at 25 and 75 across the picture. Transforms apply from right to left:
    /// turned, half spans -100 to 0, doubled -200 to 0, moved -50 to 150, so both points are lime.
    /// Opacity belongs to the group as a whole, or the left, where two shapes overlap, would be
    /// brighter.
    /// </summary>
    [Theory]
    [InlineData("<g fill='#0f0'><use href='#half' x='50' /></g>", "#000", "#0f0")]
    [InlineData("<use href='#half' fill='lime' transform='translate(150 0) scale(2) rotate(90)' />", "#0f0", "#0f0")]
    [InlineData("<circle cx='50' cy='50' r='50' fill='#fff' clip-path='url(#left)' />", "#fff", "#000")]
    [InlineData("<g opacity='.5' fill='#fff'><use href='#half' /><rect width='100' height='100' /></g>", "#808080", "#808080")]
    [InlineData("<path d='M10 0h80v100H10z' fill='url(#split)' />", "#f00", "#00f")]
    [InlineData("<rect width='100' height='100' fill='url(#spot)' />", "#f00", "#000080")]
    [InlineData("<path d='M0 50H100' stroke='#fff' stroke-width='9' stroke-dasharray='50' />", "#fff", "#000")]
    [InlineData("<path d='M0 0h100v100H0zM50 0h50v100H50z' fill='#fff' fill-rule='evenodd' />", "#fff", "#000")]
    public void Shapes_are_drawn_as_the_standard_says(string shapes, string left, string right)
    {
        Show(shapes);

        AssertPixels((75, 100, left), (125, 100, right));
        Assert.Empty(Host.Problems);
    }

    [Theory]
    [InlineData("<text>Hello</text>", "element text")]
    [InlineData("<use href='#half' filter='url(#blur)' />", "attribute filter")]
    [InlineData("<use href='#whole' />", "#whole")]
    [InlineData("<g id='loop'><use href='#loop' /></g>", "refers to itself")]
    public void What_cannot_be_drawn_is_an_error_that_names_the_file(string shapes, string problem)
    {
        Show(shapes);

        AssertPixels((100, 100, "#000"));
        Assert.Matches($"^Picture.svg.*{problem}", Assert.Single(Host.Problems).Message);
    }

    [Fact]
    public void Every_picture_of_the_game_can_be_drawn()
    {
        var files = Directory.GetFiles(TestHost.ShippedContent, "*.svg", SearchOption.AllDirectories);

        // Assert.All passes on an empty list, so a search that finds no file has to fail here.
        Assert.NotEmpty(files);
        Assert.All(files, file => Assert.Contains(new Texture(new AssetFile(file, file)).ToPixels(32, 32), part => part > 0));
        Assert.Empty(Host.Problems);
    }

    private void Show(string shapes)
    {
        WriteSvg("Picture", 100, Definitions + shapes);
        Host.Spawn("""<Object><SpriteRenderer sprite="Picture" /></Object>""");
    }
}
