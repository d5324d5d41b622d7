/*
 * Covers how an injector finds values, fills members and builds objects, mostly with a child
 * injector whose requests fall back to a root. Mappings made on either are resolved from the one
 * that is asked. The private classes record what was done to them in text or counters, so that one
 * comparison reveals order, constructor choice and number of calls. Descriptions of types are
 * cached and shared, which the threaded test puts under load.
 */
namespace Starwhisker.Framework.Tests;

public sealed class InjectorTests : FrameworkTest
{
    private readonly Injector _root = new();
    private readonly Injector _child;

    public InjectorTests() => _child = new(_root);

    private interface IService;

    [Fact]
    public void The_nearest_injector_answers_until_it_is_unmapped_or_disposed()
    {
        _root.Map<string>().ToValue("root");
        _child.Map<string>().ToValue("child");
        // The provider is fetched before Unmap so that its disposal can be seen afterwards.
        var provider = (Provider)_child.Map<string>().Provider!;
        Assert.Equal("child", _child.Get<string>());
        // An injector answers requests for its own interfaces with itself; once the child is
        // disposed, the same kind of request falls through to the root.
        Assert.Same(_child, _child.Get<IInject>());

        _child.Unmap<string>();
        Assert.Equal("root", _child.Get<string>());
        Assert.True(provider.Disposed);

        _child.Dispose();
        Assert.Same(_root, _child.Get<IInjector>());
        Assert.Null(_child.Get<IService>());
        Assert.Contains(nameof(IService), Assert.Throws<InvalidOperationException>(_child.Require<IService>).Message);
    }

    [Fact]
    public void Private_members_are_filled_from_the_base_class_down_and_fields_first()
    {
        _root.Map<int>().ToProvider(new Counter());
        var target = new Derived();

        _child.Inject(target);

        // The counter numbers the injections: _first in Base, then the field _second, then the
        // property Third, although Third is declared before _second. No string is mapped, so
        // _unmapped keeps its initial value.
        Assert.Equal("1 2 3 kept", target.ToString());
    }

    [Fact]
    public void A_lazy_member_is_resolved_once_when_first_read()
    {
        var counter = new Counter();
        _root.Map<int>().ToProvider(counter);
        var target = new LazyHolder();

        _root.Inject(target);

        // Injection puts the wrapper in place without asking the provider. The first read of Value
        // does that, and the second read reuses the 1.
        Assert.Equal(0, counter.Count);
        Assert.Equal([1, 1], [target.Number.Value, target.Number.Value]);
    }

    [Fact]
    public void A_factory_builds_anew_from_the_view_of_the_injector_that_was_asked()
    {
        _root.Map<IService>().ToFactory<Built>();
        _root.Map<string>().ToValue("root");
        _child.Map<string>().ToValue("child");

        // The factory is mapped on the root, but the child was asked, so name is "child". No int
        // is mapped, so number takes its default of 7. The post-construction method sees _name
        // already filled, so members are injected between the constructor and that method.
        Assert.Equal("new(child, 7) post(child)", ((Built)_child.Require<IService>()).Steps);
        Assert.NotSame(_child.Get<IService>(), _child.Get<IService>());
    }

    [Fact]
    public void Post_inject_methods_run_only_on_request()
    {
        // This constructor leaves Steps empty, so the result shows that the first Inject skipped
        // the marked method and the second ran it.
        var target = new Built("", 0, 0);
        _root.Inject(target);
        _root.PostInject = true;
        _root.Inject(target);

        Assert.Equal(" injected", target.Steps);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_singleton_may_be_shared_with_its_implementation_and_may_ask_for_itself(bool oneInstance)
    {
        // With true, the interface mapping hands out the singleton mapped for Single itself; with
        // false, the two mappings hold separate instances.
        _root.Map<IService>().ToSingleton<Single>(oneInstance);
        _root.Map<Single>().AsSingleton();

        var single = _root.Require<Single>();

        // Self is requested while its owner is still being injected, so the singleton has to be
        // known before its members are filled, or the request would recurse.
        Assert.Same(single, single.Self);
        Assert.Same(_root.Get<IService>(), _child.Get<IService>());
        Assert.Equal(oneInstance, ReferenceEquals(single, _root.Get<IService>()));
    }

    [Fact]
    public void A_missing_parameter_is_named_unless_the_provider_is_lenient()
    {
        // Built needs a string that is not mapped. The message counts parameters from one, and
        // number is no obstacle because it has a default.
        _root.Map<Built>().AsFactory();
        var greet = Greet;
        // With optional set, the unmapped string is passed as null, which Greet turns into
        // "nobody".
        _root.MapProvider<object>(new MethodProvider(greet.Method, typeof(object), null, optional: true));

        Assert.Equal("hello nobody", _root.Get<object>());
        Fails<InvalidOperationException>(
            $"Injector is missing a mapping to handle constructor injection into target type '{typeof(Built).FullName}'. \n" +
            "Target dependency: System.String, method: .ctor, parameter: 1",
            () => _root.Get<Built>());
    }

    [Fact]
    public void Abstract_implementations_and_circular_parents_are_refused()
    {
        Assert.Throws<ArgumentException>(_root.Map<IService>().AsFactory);
        Assert.Throws<ArgumentException>(_root.Map<Base>().AsSingleton);
        // The child already has the root as its parent, so this would close a loop that lookups
        // could not leave.
        Assert.Throws<ArgumentException>(() => _root.Parent = _child);

        // A refused provider leaves the mapping empty instead of half set.
        Assert.Null(_root.Map<IService>().Provider);
        Assert.Null(_root.Parent);
    }

    // The interface fills what it prefetches on workers, so the descriptions are read and made on many threads at once.
    [Fact]
    public async Task Many_threads_may_inject_at_once_also_into_types_not_seen_before()
    {
        const int Threads = 8;
        for (var round = 0; round < 40; round++)
        {
            // Each round gets a new description cache, so the first injections compete to describe
            // Derived; later passes read what is cached.
            var injector = new Injector(new DescriptionProvider());
            injector.Map<int>().ToValue(7);
            using var start = new Barrier(Threads);

            // LongRunning asks for dedicated threads, because the barrier opens only when all
            // eight have arrived and pool threads might be slow to appear.
            var workers = Enumerable.Range(0, Threads).Select(_ => Task.Factory.StartNew(
                () =>
                {
                    start.SignalAndWait();
                    for (var i = 0; i < 200; i++)
                    {
                        var target = new Derived();
                        injector.Inject(target);
                        // A partly built description seen by another thread would leave some
                        // member at 0 instead of 7.
                        Assert.Equal("7 7 7 kept", target.ToString());
                    }
                },
                TaskCreationOptions.LongRunning));
            await Task.WhenAll(workers);
        }
    }

    private static string Greet(string? name) => $"hello {name ?? "nobody"}";

    /// <summary>
    /// Returns 1, 2, 3 and so on, so an injected number tells both the order and the count of
    /// requests.
    /// </summary>
    private sealed class Counter() : Provider(typeof(int), null)
    {
        public int Count { get; private set; }

        public override object Apply(IInjector injector, Type type) => ++Count;
    }

    private abstract class Base
    {
        [Inject] private readonly int _first;

        public override string ToString() => $"{_first}";
    }

    private sealed class Derived : Base
    {
        [Inject] private int Third { get; init; }

        [Inject] private readonly int _second;
        [Inject] private readonly string _unmapped = "kept";

        public override string ToString() => $"{base.ToString()} {_second} {Third} {_unmapped}";
    }

    private sealed class LazyHolder
    {
        [Inject] public LI<int> Number = null!;
    }

    private sealed class Single : IService
    {
        [Inject] public Single Self = null!;
    }

    private sealed class Built : IService
    {
        [Inject] private readonly string _name = null!;

        /// <summary>
        /// Has more parameters than the other constructor, and so proves that the Inject mark
        /// outweighs length when Built is created.
        /// </summary>
        public Built(string name, int first, int second) => Steps = "";

        [Inject]
        public Built(string name, int number = 7) => Steps = $"new({name}, {number})";

        public string Steps { get; private set; }

        [PostConstructor]
        private void AfterConstruction() => Steps += $" post({_name})";

        [PostInject]
        private void AfterInjection() => Steps += " injected";
    }
}
