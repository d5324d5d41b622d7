/*
 * Pins the exact wording and limits of the diagnostic helpers: argument checks, names taken from
 * expressions, and object dumps in JSON and plain text. The dump texts are compared character by
 * character, so a change in spacing or member order breaks these tests.
 */
namespace Starwhisker.Framework.Tests;

public sealed class DiagnosticsTests : FrameworkTest
{
    [Fact]
    public void Checks_fail_with_the_given_text_or_their_own()
    {
        Fails<ArgumentNullException>("this argument is required; it must not null", () => Assert2.NotNull(null, ""));
        Fails<ArgumentException>("mine", () => Assert2.HasText(" ", "mine"));
        // A type does not count as its own subclass.
        Assert.Throws<ArgumentException>(() => Assert2.IsSubclassOf(typeof(Attribute), typeof(Attribute)));
        // An interface is refused although string implements it, while the base class object is
        // accepted.
        Assert.Throws<ArgumentException>(() => Assert2.IsInstanceOf("", typeof(IComparable)));
        Assert2.IsInstanceOf("", typeof(object));
    }

    [Fact]
    public void Only_members_and_calls_have_a_name()
    {
        Assert.Equal("Length", NameOf.nameof(() => Trace.Length));
        Assert.Equal("Trim", NameOf.nameof("", text => text.Trim()));
        Assert.Throws<ArgumentException>(() => NameOf.nameof(() => 1));
    }

    [Fact]
    public void An_object_is_dumped_with_its_fields_then_its_properties()
    {
        Assert.Equal("""{"Map":{{"k":1}},"Text":null,"Count":1}""", ObjectUtils.Inspect(new Sample(), asJson: true));
        Assert.Equal(
            "Sample \n   #Map: Dictionary`2 \n      #k: Int32 1\n\n   #Text: null\n   #Count: Int32 1\n",
            ObjectUtils.Inspect(new Sample()));
    }

    /// <summary>
    /// The limit counts entries visited, not just depth: the three numbers are equally deep, yet
    /// the third is replaced by the marker.
    /// </summary>
    [Fact]
    public void Siblings_use_up_the_limit_of_a_dump() =>
        Assert.Equal(
            "[1,2,MAX_INSPECT_INDENT:3, value:3]",
            ObjectUtils.Inspect(new[] { 1, 2, 3 }, asJson: true, maxInspectIndent: 3));

    [Fact]
    public void Only_the_JSON_dump_survives_a_member_that_throws()
    {
        // The JSON dump writes the getter's failure into its output; the plain dump lets it
        // escape.
        Assert.Contains("broken", ObjectUtils.Inspect(new Broken(), asJson: true, includePrivate: false));
        Assert.Throws<IOException>(() => ObjectUtils.Inspect(new Broken()));
    }

    private sealed class Sample
    {
        public Dictionary<string, int> Map = new() { ["k"] = 1 };
        public string? Text;

        public int Count => Map.Count;
    }

    private sealed class Broken
    {
        public int Value => throw new IOException("broken");
    }
}
