/*
 * Tests asynchronous loading of assets and templates, and the references to them stored in data
 * files. Load asks for the same small text file under different names, and each callback appends
 * its name and the text to Trace, so the trace shows who was told, when and with what content.
 * Loads advance with host steps; one test replaces the routine runner with a manual one to stop in
 * the middle. Callbacks last as long as the lifetime they were given.
 */
using System.Collections;
using Starwhisker.Platform;

namespace Starwhisker.Framework.Tests;

public sealed class LoaderTests : SceneTest
{
    private readonly ResourceManager _assets;
    private readonly TemplateResourceManager _templates;

    public LoaderTests()
    {
        var routines = new RoutineProvider(SceneObject.Create("Start").AddComponent<EmptyBehaviour>());
        _assets = new(routines);
        _templates = new(routines);
        Host.Write("Level.txt", "one");
        Host.Write("Window.xml", "<Object name='Window'><EmptyBehaviour /></Object>");
    }

    [Fact]
    public void One_load_answers_all_who_still_wait_and_a_latecomer_calls_them_again()
    {
        var leaving = Scope.DefineNested();
        Load("a");
        Load("gone", leaving.Lifetime);
        Load("b");
        // This lifetime ends before the load completes, so "gone" is not called.
        leaving.Terminate();
        Assert.Equal("", Trace);

        Host.Step(3);
        Assert.Equal("a:one b:one ", Trace);

        Trace = "";
        Load("c");
        // The asset is already loaded, so no step is needed. The callbacks of "a" and "b" are
        // still registered and are called again along with "c".
        Assert.Equal("a:one b:one c:one ", Trace);
    }

    [Fact]
    public void A_disposed_asset_is_read_anew()
    {
        var result = Load("a");
        Host.Step();

        // Disposal drops the text but not the callbacks, so the next load reports "two" to "a" as
        // well as to "b".
        result.Dispose();
        Host.Write("Level.txt", "two");
        Load("b");
        Host.Step();

        Assert.Equal("a:one a:two b:two ", Trace);
    }

    [Theory]
    [InlineData(false, "")]
    [InlineData(true, "a:one b:one ")]
    public void A_load_disposed_under_way_is_dropped_unless_it_is_asked_for_again(bool askAgain, string expected)
    {
        var routines = new ManualRoutines();
        var result = new ResourceManager(routines).Get<TextAsset>("Level");
        // The load is disposed before its routine has been stepped. A second request revives it,
        // and "a" is told too, because its callback is still registered.
        result.LoadAsync(Scope, Record("a")).Dispose();
        if (askAgain)
            result.LoadAsync(Scope, Record("b"));

        // The routine is moved by hand on both sides of the host step, so the host can work on the
        // request between the two moves.
        routines.Step();
        Host.Step();
        routines.Step();

        Assert.Equal(expected, Trace);
        Assert.Equal(askAgain, result.IsCompleted);
    }

    [Theory]
    [InlineData("Missing")]
    [InlineData("Broken")]
    public void A_bad_template_completes_as_an_error_and_is_named_when_instantiated(string path)
    {
        // The file exists in both cases, but the path "Missing" does not lead to it.
        Host.Write("Broken.xml", "<Object");
        var result = _templates.GetTemplate(path).LoadAsync(Scope, loaded => Trace += loaded.IsError);

        Host.Step();

        Assert.Equal("True", Trace);
        // Both cases count as errors, but just the unreadable file carries an exception; a missing
        // one leaves Error null.
        Assert.Equal(path == "Broken", result.Error is not null);
        Assert.Contains(path, Assert.Throws<ContentException>(() => result.Instantiate()).Message);
    }

    [Fact]
    public void Clones_are_pooled_by_path_and_destroyed_with_the_loader()
    {
        var window = _templates.GetTemplate("Window").Instantiate<EmptyBehaviour>();
        var result = _templates.GetTemplate("Window");
        // The window was created through another result object, so the pool must be shared by path
        // for this release to work.
        result.Release(window);
        Assert.Same(window.SceneObject, result.Instantiate());

        _templates.Collect();
        Host.Step();
        // Collecting removes idle clones, and this one is handed out.
        Assert.True(window.Exists());

        _templates.Dispose();
        Host.Step();
        // Releasing after the loader is disposed must be harmless, since holders may let go late.
        result.Release(window);
        Assert.False(window.Exists());
    }

    /// <summary>
    /// The first two names resolve to asset types. The last two name real types outside that family
    /// and fall back to the plain Asset type.
    /// </summary>
    [Theory]
    [InlineData("TextAsset", typeof(TextAsset))]
    [InlineData("Starwhisker.Platform.SceneObject, Starwhisker.Platform", typeof(SceneObject))]
    [InlineData("System.Diagnostics.Process, System.Diagnostics.Process", typeof(Asset))]
    [InlineData("Starwhisker.Framework.Injector, Starwhisker.Framework", typeof(Asset))]
    public void A_stored_type_resolves_only_among_the_games_own_assets(string text, Type expected)
    {
        Host.Write("Catalogue.xml", $"<Catalogue typed='Level'><Any path='Level' type='{text}' /></Catalogue>");

        var catalogue = Assets.Require<Catalogue>("Catalogue");

        Assert.Equal(expected, catalogue.Any.Type);
        Assert.Equal("one", catalogue.Typed.Asset?.Text);
        // The type asked for here decides the load, so the text is found even where the stored
        // type says otherwise.
        Assert.Equal("one", catalogue.Any.GetAsset<TextAsset>()?.Text);
    }

    private ResourceManager.ResourceResult<TextAsset> Load(string name, Lifetime? lifetime = null) =>
        _assets.Get<TextAsset>("Level").LoadAsync(lifetime ?? Scope, Record(name));

    private Action<ResourceManager.ResourceResult<TextAsset>> Record(string name) =>
        loaded => Trace += $"{name}:{loaded.Result?.Text} ";

    private sealed class Catalogue : DataAsset
    {
        public ResourceReference Any = null!;
        public ResourceReference<TextAsset> Typed = null!;
    }

    /// <summary>Lets a test step a load while its request is still open.</summary>
    private sealed class ManualRoutines : IRoutineProvider
    {
        private IEnumerator? _routine;

        /// <summary>
        /// Does nothing when no routine was started or it has been stopped.
        /// </summary>
        public void Step() => _routine?.MoveNext();

        public RoutineHandle? StartRoutine(IEnumerator routine)
        {
            _routine = routine;
            // There is no real handle to give, so callers must cope with null, and StopRoutine
            // ignores its argument.
            return null;
        }

        public void StopRoutine(RoutineHandle? handle) => _routine = null;
    }
}
