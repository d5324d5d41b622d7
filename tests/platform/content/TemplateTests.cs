/*
 * Writes authored XML into a TestHost's content folder or spawns it directly, and checks what
 * comes of it: references, includes, data assets, errors, prefetching and limits. Files are loaded
 * by name without their extension, either through the static Assets, which reads the host's
 * content, or through a second ContentLibrary over the same folder that starts out empty. Wiring
 * and PairTable, at the end of TemplateTests, are the types that the XML names, and they record
 * what the loader put into them. Loads in the background finish in Host.Step, so a test steps
 * before it looks at their result. ReadingAheadTests does without a host, since it loads before
 * any game runs.
 */
namespace Starwhisker.Platform.Tests;

public sealed class TemplateTests : IDisposable
{
    /// <summary>
    /// The assembly is handed over so that XML can name the private types nested in this class,
    /// such as Wiring.
    /// </summary>
    private readonly TestHost _host = new(null, typeof(TemplateTests).Assembly);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_clone_points_at_its_own_parts_and_keeps_what_lies_outside_it()
    {
        // Label lies inside the row that gets cloned and Window outside it, so each kind of
        // reference appears in target, others, the pairs and the calls of onPress. The outer
        // Wiring is there to count the press that leaves the row.
        var window = _host.Spawn("""
            <Object name="Window"><Wiring />
              <Object name="Row">
                <Wiring target="Label" others="Label, Window" onPress="Press(2); Window.Press(5)">
                  <Pair key="a" item="Label" />
                </Wiring>
                <Object name="Label" />
              </Object>
            </Object>
            """);
        var row = window.Find("Row")!.Require<Wiring>();
        // Cloning a component copies its whole object and gives back the matching component of the
        // copy, which is placed under the window next to the first row.
        var clone = row.Clone(window.Transform);
        var label = clone.SceneObject.Find("Label")!;

        clone.OnPress.Invoke();

        Assert.Same(label.Transform, clone.Target);
        Assert.Equal([label, window], clone.Others);
        Assert.Same(label, Assert.Single(clone.Pairs).Item);
        // The original must still hold its own Label: a clone that shared the list of pairs would
        // have changed it here.
        Assert.Same(row.SceneObject.Find("Label"), row.Pairs[0].Item);
        // Press(2) names no object and so goes to the clone's own Wiring, which leaves the
        // original row at 0. Window.Press(5) goes to the one window that both rows share.
        Assert.Equal((2, 0, 5), (clone.Pressed, row.Pressed, window.Require<Wiring>().Pressed));
    }

    [Fact]
    public void An_include_takes_parameters_overrides_and_edits()
    {
        // A parameter may be part of a longer text: "$caption!" with the default gives "none
        // given!". The parameter extra has no default, so where it is not given the object with
        // if="$extra" is left out.
        _host.Write("Parts/Badge.xml", """
            <Rect size="80" rotation="5">
              <Parameter name="caption" default="none given" />
              <Parameter name="extra" />
              <Wiring text="$caption!" tint="#ff0000" target="Icon" />
              <Rect name="Body"><Rect name="Icon" /></Rect>
              <Rect name="Extra" if="$extra" />
            </Rect>
            """);
        // On Second, caption and extra fill parameters, while size replaces that of the included
        // root. Its Wiring is merged into the included one, so tint changes and the text stays.
        // Edit reaches Icon by name although it lies deeper, under Body.
        var root = _host.Spawn("""
            <Object>
              <Rect name="First" include="Parts/Badge" />
              <Rect name="Second" include="Parts/Badge" caption="Hi" extra="true" size="30 40">
                <Wiring tint="#00ff00" />
                <Edit name="Icon" position="1 2"><Object name="Added" /></Edit>
              </Rect>
            </Object>
            """);
        var (first, second) = (root.Find("First")!.Require<Wiring>(), root.Find("Second")!.Require<Wiring>());

        Assert.Equal(("none given!", Color.Red), (first.Text, first.Tint));
        Assert.Null(root.Find("First/Extra"));
        Assert.Equal(("Hi!", new Color(0, 1, 0)), (second.Text, second.Tint));
        Assert.Equal(new Vector2(30, 40), second.SceneObject.Require<RectTransform>().Size);
        // The including element says nothing of rotation, so the 5 of Badge.xml comes through.
        Assert.Equal(5, second.Transform.LocalRotation);
        Assert.Equal(new Vector2(1, 2), second.Target!.LocalPosition);
        Assert.NotNull(root.Find("Second/Extra"));
        // The path leaves out Body, which stands between Second and Icon: a step of Find may skip
        // levels.
        Assert.NotNull(root.Find("Second/Icon/Added"));
    }

    [Fact]
    public void A_data_asset_holds_records_and_templates_and_loads_in_the_background()
    {
        _host.Write("Spark.xml", "<Object name='Spark' />");
        _host.Write("Table.xml", "<PairTable><Pairs><Pair key='a' item='Spark' /><Pair key='b' /></Pairs></PairTable>");

        var request = Assets.LoadAsync<PairTable>("Table");
        // The request is still open here even for small files, because it is completed by a frame
        // and not by the call.
        Assert.False(request.IsDone);
        _host.Step();

        var table = Assert.IsType<PairTable>(request.Asset);
        Assert.Equal([new("a", Assets.Load<SceneObject>("Spark")), new Pair("b", null)], table.Pairs);
        // An asset that is an object is a template and not part of the running scene, so it is not
        // active until a copy is spawned.
        Assert.False(table.Pairs[0].Item!.ActiveInHierarchy);
        // Asking for a file as the wrong kind of asset gives null here, not an exception.
        Assert.Null(Assets.Load<SceneObject>("Table"));
    }

    /// <summary>
    /// FileStream is a real type but no Component, so a name has to match a component and not just
    /// any class. The @ asks for an asset where a bare name asks for an object in the same file,
    /// hence the two different messages. Including Bad closes a loop, because the line is itself
    /// written into Bad.xml.
    /// </summary>
    [Theory]
    [InlineData("<Gadget />", "no Component called 'Gadget'")]
    [InlineData("<FileStream />", "no Component called 'FileStream'")]
    [InlineData("<Wiring colour='#fff' />", "no authored member 'colour'")]
    [InlineData("<Wiring tint='red' />", "'red' is not a colour")]
    [InlineData("<Wiring target='Nobody' />", "no object 'Nobody'")]
    [InlineData("<Wiring onPress='Explode' />", "no method 'Explode'")]
    [InlineData("<Wiring others='@Absent' />", "no SceneObject 'Absent'")]
    [InlineData("<Object include='Absent' />", "no 'Absent' to include")]
    [InlineData("<Object include='Bad' />", "includes itself")]
    [InlineData("<Object name='$who' />", "no parameter 'who'")]
    [InlineData("<Object name=>", "expected token")]
    public void A_mistake_names_its_file_and_line_even_through_an_include(string line, string problem)
    {
        // The line under test is always the second of its file, which is where the expected "(2)"
        // comes from.
        _host.Write("Bad.xml", $"<Object>\n{line}\n</Object>");
        _host.Write("User.xml", "<Object><Object include='Bad' /></Object>");

        var request = Assets.LoadAsync<SceneObject>("User");
        _host.Step();

        Assert.True(request is { IsDone: true, Asset: null });
        // User.xml is what was asked for, yet the message must begin with the included file, where
        // the mistake is.
        Assert.StartsWith("Bad.xml(2): ", request.Error!.Message);
        Assert.Contains(problem, Assert.Single(_host.Problems).Message);
    }

    [Fact]
    public void Prefetching_goes_on_past_a_mistake_and_leaves_it_to_whoever_asks()
    {
        _host.Write("Bad.xml", "<Object><Gadget /></Object>");
        _host.Write("Good.xml", "<Object />");
        var library = new ContentLibrary(_host.Runtime.Content.Folder) { WorksAhead = true };

        // Bad stands first, so that Good is only reached if the prefetch carries on after a
        // failure.
        library.Prefetch<SceneObject>("Bad", "Good");
        _host.Step();
        // With the file gone, the load below can only succeed from what the prefetch kept.
        File.Delete(Path.Join(library.Folder, "Good.xml"));

        Assert.NotNull(library.Load(typeof(SceneObject), "Good"));
        Assert.Throws<ContentException>(() => library.Load(typeof(SceneObject), "Bad"));
        // The prefetch logs nothing about Bad; its error comes out as the exception of the load
        // that asks for it.
        Assert.Empty(_host.Problems);
    }

    [Fact]
    public void A_checked_template_is_kept_for_whoever_loads_it_and_a_missing_one_is_refused()
    {
        _host.Write("Good.xml", "<Object><Wiring /></Object>");
        var library = new ContentLibrary(_host.Runtime.Content.Folder, typeof(TemplateTests).Assembly) { WorksAhead = true };

        var checkedOne = library.Check(typeof(SceneObject), "Good");
        // Deleting the file proves that both loads below use the checked template, the second by
        // taking the Wiring from its root.
        File.Delete(Path.Join(library.Folder, "Good.xml"));

        Assert.Same(checkedOne, library.Load(typeof(SceneObject), "Good"));
        Assert.NotNull(library.Load(typeof(Wiring), "Good"));
        Assert.StartsWith("Absent: there is no such SceneObject", Assert.Throws<ContentException>(() => library.Check(typeof(SceneObject), "Absent")).Message);
    }

    [Theory]
    [InlineData(typeof(TextAsset))]
    [InlineData(typeof(SceneObject))]
    public void A_text_may_hold_the_most_bytes_and_not_one_more(Type type)
    {
        // Spaces after the root element are allowed in XML and take one byte each, so the padded
        // file stays well formed and has exactly the length asked for.
        _host.Write("Most.xml", Padded(AssetFile.MaxTextLength));
        _host.Write("Over.xml", Padded(AssetFile.MaxTextLength + 1));

        Assert.NotNull(_host.Runtime.Content.Load(type, "Most"));
        var refused = Assert.Throws<ContentException>(() => _host.Runtime.Content.Load(type, "Over"));
        Assert.Equal("Over.xml: the file is larger than 1024 KB, the most that a text may be.", refused.Message);

        static string Padded(int bytes) => "<Object />".PadRight(bytes);
    }

    [Fact]
    public void Content_reaches_nothing_outside_its_folder()
    {
        // The secret does exist, one level above the content folder, so a null below means that
        // the path was refused and not that nothing was there.
        _host.Write("../Secret.txt", "secret");
        _host.Write("Entity.xml", "<!DOCTYPE Object [<!ENTITY secret SYSTEM '../Secret.txt'>]><Object name='&secret;' />");

        Assert.Null(Assets.Load<TextAsset>("../Secret"));
        Assert.Null(Assets.Load<TextAsset>(Path.GetFullPath("../Secret", _host.Runtime.Content.Folder)));
        // The document type itself is refused, before the entity could bring the file's text into
        // the name.
        Assert.Contains("DTD", Assert.Throws<ContentException>(() => Assets.Load<SceneObject>("Entity")).Message);
    }

    /// <summary>
    /// Records compare by value, which lets the table test compare whole pairs at once.
    /// </summary>
    private record struct Pair(string Key, SceneObject? Item);

    private sealed class PairTable : DataAsset
    {
        public Pair[] Pairs = [];
    }

    private sealed class Wiring : Component
    {
        public readonly SceneEvent OnPress = new();
        public string Text = "";
        public Color Tint;
        public SceneObject[] Others = [];
        public List<Pair> Pairs = [];

        /// <summary>
        /// The attribute opens a private field to the XML, under its name without the underscore:
        /// target="Label" finds the object and stores its Transform.
        /// </summary>
        [Authored] private Transform? _target;

        public Transform? Target => _target;

        public int Pressed { get; private set; }

        /// <summary>
        /// Adds up instead of setting a flag, so a call that reached the wrong object or came twice
        /// would change the number.
        /// </summary>
        public void Press(int times) => Pressed += times;
    }
}

/// <summary>The start reads its first templates while the window opens, before the game runs.</summary>
public sealed class ReadingAheadTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_template_whose_parts_move_reads_before_a_game_runs_as_it_does_after()
    {
        // The clip names Logo before the element that makes it, so targets can only be looked up
        // once the whole template has been read.
        _folder.Write("content/Curtain.xml", """
            <Object name="Curtain">
              <Animator>
                <Clip loop="true"><Channel target="Logo" member="position.y" keys="0: 0; 1.5: 8" /></Clip>
              </Animator>
              <Object name="Logo" />
            </Object>
            """);
        var library = new ContentLibrary(_folder.Subfolder("content"));

        var curtain = Assert.IsType<SceneObject>(library.Load(typeof(SceneObject), "Curtain"));
        Assert.NotNull(curtain.GetComponent<Animator>());
    }
}
