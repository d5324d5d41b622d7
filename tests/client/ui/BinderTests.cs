/*
 * Tests the binders, components declared in XML that carry a view's property into an object and,
 * for input controls, back again. Spawn builds two nested SampleViews around the markup under test
 * and keeps the inner one in _view, so it must run before anything touches that field.
 * ChangeEverything then moves several properties away from their initial values, and a test
 * compares what the objects show before and after. Binders that work by frame or by time are
 * checked after the host has been stepped or run.
 */
namespace Starwhisker.Client.Tests;

public sealed class BinderTests : IDisposable
{
    /// <summary>
    /// Closes the opening tag of an enum binder and starts its first StateObject, which the row
    /// completes. Attributes of the binder itself must come before it, as in the ImageEnumBinder
    /// row.
    /// </summary>
    private const string Days = "memberName='Day'><StateObject enumVal='Monday' ";

    private readonly TestHost _host = new(null, typeof(ABinder).Assembly, typeof(BinderTests).Assembly) { IsVisible = false };
    private SampleView _view = null!;

    public void Dispose()
    {
        // The host goes first, so that problems recorded during its disposal fail the test too.
        // xUnit makes and disposes one instance per case.
        _host.Dispose();
        Assert.Empty(_host.Problems);
    }

    /// <summary>
    /// Flag goes from false to true, Number from -1 to 2 and Day from Sunday to Monday, while Word
    /// becomes cat. Objects a binder does not name stay active, hence the C in many rows. With only
    /// A and B as state objects, index 2 lies past the end and both are off. Two entries for the
    /// same enum value both take effect, so Monday shows A and B.
    /// </summary>
    [Theory]
    [InlineData("<SceneObjectBooleanBinder memberName='Flag' true='A' false='B' />", "BC", "AC")]
    [InlineData("<SceneObjectsBooleanBinder memberName='Flag' true='A, B' false='C, none' />", "C", "AB")]
    [InlineData("<SceneObjectEnableBinder memberName='Flag' sceneObject='A' revert='true' />", "ABC", "BC")]
    [InlineData(
        "<SceneObjectEnableBinder memberName='Flag' sceneObject='A' disableObjectsOnAwake='true' enabled='false' />",
        "BC", "BC")]
    [InlineData("<SceneObjectStateBinder memberName='Number' stateObjects='A, B, C' />", "", "C")]
    [InlineData("<SceneObjectStateBinder memberName='Number' stateObjects='A, B' />", "C", "C")]
    [InlineData("<SceneObjectStringBinder memberName='Word' comparison='cat' equals='A' notEquals='B' />", "BC", "AC")]
    [InlineData(
        "<StringEqualBinder memberName='Word'><Bind str='cat' obj='A' /><Bind str='Cat' obj='A' /></StringEqualBinder>",
        "BC", "ABC")]
    [InlineData(
        $"<SceneObjectEnumBinder {Days} targetObject='A' />"
        + "<StateObject enumVal='Monday' targetObject='B' /></SceneObjectEnumBinder>",
        "C", "ABC")]
    public void Objects_are_switched_by_the_nearest_view(string binder, string activeBefore, string activeAfter)
    {
        var objects = Spawn($"{binder}<Rect name='A' /><Rect name='B' /><Rect name='C' />").Transform.Children;

        Assert.Equal(activeBefore, Active());
        ChangeEverything();
        Assert.Equal(activeAfter, Active());

        string Active() => string.Concat(objects.Where(item => item.SceneObject.ActiveSelf).Select(item => item.SceneObject.Name));
    }

    /// <summary>
    /// The image starts as #ff00ff. An enum value without an entry leaves that colour, as Sunday
    /// does in the third row. A null sprite makes the image fully transparent, and the colour
    /// returns with the sprite unless override is set.
    /// </summary>
    [Theory]
    [InlineData(
        "<GraphicColorBooleanBinder memberName='Flag' unableColor='#0000ff' ableColor='#00ff00' />",
        "#0000ff", "#00ff00")]
    [InlineData("<GraphicBooleanAlphaBinder memberName='Flag' falseVal='0' trueVal='1' />", "#ff00ff00", "#ff00ff")]
    [InlineData($"<GraphicColorEnumBinder {Days} color='#00ff00' /></GraphicColorEnumBinder>", "#ff00ff", "#00ff00")]
    [InlineData("<ImageBinder memberName='Picture' makeTransparentOnNullSprite='true' />", "#00000000", "#ff00ff")]
    [InlineData(
        "<ImageBinder memberName='Picture' makeTransparentOnNullSprite='true' override='true' />",
        "#00000000", "#00000000")]
    [InlineData(
        $"<ImageEnumBinder makeTransparentOnNullSprite='true' {Days} sprite='Dot' /></ImageEnumBinder>",
        "#00000000", "#ff00ff")]
    public void An_image_takes_its_colour_from_the_view(string binder, string before, string after)
    {
        var image = Spawn($"<Image color='#ff00ff' />{binder}").Require<Image>();

        Assert.Equal(Color.Parse(before), image.Color);
        ChangeEverything();
        Assert.Equal(Color.Parse(after), image.Color);
    }

    [Theory]
    [InlineData("<ButtonEnabledBinder memberName='Flag' />", false, true)]
    [InlineData("<ButtonEnabledBinder memberName='Flag' revert='true' />", true, false)]
    [InlineData("<UiSelectableBinder memberName='Flag' revert='true' />", true, false)]
    [InlineData("<BehaviourEnabledBooleanBinder memberName='Flag' false='.:Button' />", true, false)]
    [InlineData("<BoxColliderBinder memberName='Flag' />", false, true)]
    [InlineData("<ColliderBooleanBinder memberName='Flag' false='.' />", true, false)]
    public void A_flag_decides_whether_a_button_can_be_pressed(string binder, bool before, bool after)
    {
        var item = Spawn($"<Image /><Button />{binder}");

        Assert.Equal(before, CanBePressed());
        ChangeEverything();
        Assert.Equal(after, CanBePressed());

        // All three switches must be on, so one check serves binders that act on the button and
        // those that act on the image.
        bool CanBePressed() => item.Require<Button>() is { Interactable: true, Enabled: true } && item.Require<Image>().Enabled;
    }

    [Fact]
    public void A_material_fades_with_its_canvas_group_and_spares_those_that_shared_it()
    {
        _host.Write("Shared.xml", "<Material />");
        var item = Spawn(
            "<CanvasGroup /><SpriteRenderer material='Shared' /><CanvasGroupAlfaToMaterialBinder alphaPropertyName='_Color' />");

        item.Require<CanvasGroup>().Alpha = 0.25f;
        // The fade is carried over in a frame, so the alpha must be set before this step. The
        // shared asset keeps alpha 1 because the renderer's material is a separate one.
        _host.Step();

        Assert.Equal((0.25f, 1f), (item.Require<SpriteRenderer>().Material!.Color.A, Assets.Require<Material>("Shared").Color.A));
    }

    [Fact]
    public void A_renderer_s_material_is_changed_for_it_alone()
    {
        _host.Write("Shared.xml", "<Material />");
        var item = Spawn("<SpriteRenderer material='Shared' /><ShaderAlphaBinder memberName='Share' widget='.' />");

        _view.Share = 0.25f;

        Assert.Equal((0.25f, 1f), (item.Require<SpriteRenderer>().Material!.Color.A, Assets.Require<Material>("Shared").Color.A));
    }

    [Fact]
    public void Controls_write_back_what_the_player_sets()
    {
        var item = Spawn("""
            <Toggle /><ToggleBooleanBinder memberName='Flag' revert='true' />
            <Slider /><SliderBinder memberName='Share' />
            <Text /><InputField label='.' /><InputBinder memberName='Word' />
            <Rect name='Switch'><Slider /><SliderBooleanBinder memberName='Flag' /></Rect>
            """);
        var (toggle, flip) = (item.Require<Toggle>(), item.Find("Switch")!.Require<Slider>());
        Assert.True(toggle.IsOn);

        toggle.IsOn = false;
        item.Require<Slider>().Value = 0.4f;
        item.Require<InputField>().Value = "paw";
        Assert.Equal((true, 1f, 0.4f, "paw"), (_view.Flag, flip.Value, _view.Share, _view.Word));

        // Two controls share Flag, so moving one must move the other. Half way counts as off: 0.5
        // sets Flag to false, which turns the reverted toggle on.
        flip.Value = 0.5f;
        Assert.Equal((false, true), (_view.Flag, toggle.IsOn));
    }

    [Fact]
    public void A_collection_keeps_the_copies_of_the_elements_that_stay()
    {
        var list = Spawn("""
            <CollectionBinder memberName='Words' container='Rows' template='Row' setupEvent='SetUp' />
            <Rect name='Row' /><Rect name='Rows' />
            """).Find("Rows")!.Transform;

        _view.Words = new(new[] { "a", "b", "c" });
        // The comparer takes C for the earlier c, so its row is kept and only renamed by SetUp. No
        // element matches b, so its row goes, d gets a new one, and the rows follow the new order.
        _view.Words = new(new[] { "C", "d", "a" }, StringComparer.OrdinalIgnoreCase);
        _host.Step();
        Assert.Equal(["kept C", "new d", "kept a"], list.Children.Select(row => row.SceneObject.Name));

        _view.Words = Collection.Default;
        _host.Step();
        Assert.Empty(list.Children);
    }

    [Fact]
    public void An_animator_hears_of_a_value_that_was_bound_before_it_started()
    {
        // Flag is false from the start and isInverse turns it into a true go, so Run is reached
        // without any change of the view.
        var animator = Spawn("""
            <AnimatorBinder memberName='Flag' variableName='go' isInverse='true' />
            <Animator><Clip name='Rest' /><Clip name='Run' /><Transition to='Run' when='go' /></Animator>
            """).Require<Animator>();

        _host.Step(3);

        Assert.Equal("Run", animator.State);
    }

    /// <summary>
    /// The periodic rebinder looks once a second: nothing at 0.9 seconds, 7 at 1.1. The other one
    /// is bound to the number itself and has the label showing 7 by 0.9.
    /// </summary>
    [Theory]
    [InlineData("<PeriodicRebinder periodSeconds='1' />", "", "7")]
    [InlineData("<Int32BinderRebindBinder memberName='Unannounced' binder='.:TextBinder' />", "7", "7")]
    public void A_value_that_is_never_announced_is_shown_by_a_rebinder(string rebinder, string soon, string later)
    {
        var label = Spawn($"<Text /><TextBinder memberName='UnannouncedText' />{rebinder}").Require<Text>();

        _view.Unannounced = 7;
        _host.Run(0.9f);
        Assert.Equal(soon, label.Value);
        _host.Run(0.2f);
        Assert.Equal(later, label.Value);
    }

    [Theory]
    [InlineData("{0}/cat.png", true)]
    [InlineData("{0}/missing.png", false)]
    [InlineData("file:///cat.png", false)]
    public void The_spinner_stops_however_a_download_ends_and_only_a_picture_is_shown(string address, bool arrives)
    {
        // The server's address is known only at run time, so rows carry {0} in its place. It
        // serves cat.png alone; the other two addresses must still stop the spinner, leaving no
        // sprite and alpha 0.
        using var server = Downloads.ServePicture(path => path == "/cat.png");
        var item = Spawn("""
            <Image /><URLToImageBinder memberName='Word' spinner='Spinner' transparentOnNull='true' />
            <Rect name='Spinner' active='false' />
            """);
        Assert.False(item.Find("Spinner")!.ActiveSelf);

        _view.Word = address.Replace("{0}", server.Address);
        _host.RunUntilDownloaded(() => !item.Find("Spinner")!.ActiveSelf);
        _host.Run(0.4f);

        Assert.Equal((arrives, arrives ? 1f : 0f), (item.Require<Image>().Sprite is not null, item.Require<Image>().Color.A));
    }

    private SceneObject Spawn(string content)
    {
        _host.Write("Dot.svg", "<svg xmlns='http://www.w3.org/2000/svg' width='8' height='8' />");
        // Only the inner view is changed by the tests, so a binder that took the outer one would
        // go on showing the initial values.
        var root = _host.Spawn(
            $"<Rect><SampleView /><Rect name='Near'><SampleView /><Rect name='Item'>{content}</Rect></Rect></Rect>");
        _view = root.Find("Near")!.Require<SampleView>();
        return root.Find("Item")!;
    }

    /// <summary>
    /// Needs Spawn to have run, both for the view and for the Dot picture it writes. Share, Words
    /// and Unannounced keep their values.
    /// </summary>
    private void ChangeEverything()
    {
        (_view.Flag, _view.Number, _view.Word, _view.Day) = (true, 2, "cat", DayOfWeek.Monday);
        _view.Picture = Assets.Require<Sprite>("Dot");
    }

    private sealed class SampleView : APropertyBindableBehaviour
    {
        [Bindable] public bool Flag { get; set => Set(ref field, value); }

        [Bindable] public int Number { get; set => Set(ref field, value); } = -1;

        [Bindable] public float Share { get; set => Set(ref field, value); }

        [Bindable] public string Word { get; set => Set(ref field, value); } = "";

        [Bindable] public Enum Day { get; set => Set(ref field, value); } = DayOfWeek.Sunday;

        [Bindable] public Sprite? Picture { get; set => Set(ref field, value); }

        [Bindable] public Collection Words { get; set => Set(ref field, value); }

        /// <summary>
        /// Does without Set, so a new value is stored but not announced.
        /// </summary>
        [Bindable] public int Unannounced { get; set; }

        /// <summary>
        /// The # format writes zero as nothing, so the label is blank until a value other than zero
        /// is shown.
        /// </summary>
        [Bindable] public string UnannouncedText => $"{Unannounced:#}";

        /// <summary>
        /// Reached through the setupEvent name in the markup; isNew tells a fresh copy from one
        /// that is reused.
        /// </summary>
        public void SetUp(SceneObject row, object word, bool isNew) => row.Name = $"{(isNew ? "new" : "kept")} {word}";
    }
}
