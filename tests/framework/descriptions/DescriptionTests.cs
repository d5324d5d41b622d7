/*
 * Checks how types are described by their marked members, and how those descriptions are cached,
 * filtered and used to call methods. Each test starts with a fresh provider that knows two marks,
 * Mark and Inject, in that order; other attributes are not indexed. The private Base and Derived
 * classes supply a private method, an override, a member with two marks and competing
 * constructors.
 */
namespace Starwhisker.Framework.Tests;

public sealed class DescriptionTests : FrameworkTest
{
    private readonly DescriptionProvider _descriptions = new();

    public DescriptionTests()
    {
        _descriptions.MapAttribute<MarkAttribute>();
        _descriptions.MapAttribute<InjectAttribute>();
    }

    [Fact]
    public void Members_are_filed_under_each_of_their_marks_and_the_base_class_is_described_apart()
    {
        var description = _descriptions.GetProvider<Derived>();

        // Both comes first under Mark and again at the end under Inject, following the order in
        // which the attributes were mapped.
        Assert.Equal(["Both", "Own", "Hook", "Both"], description.Members.Select(member => member.Name));
        // The lazy wrapper LI<string> is seen through: the type to provide is string.
        Assert.Equal(typeof(string), description.Fields.First().ProviderType);
        Assert.Null(description.GetByAttribute<PostInjectAttribute>());
        Assert.Same(_descriptions.GetProvider<Base>(), description.Parent);
        Assert.Null(description.Parent!.Parent);
        Assert.Equal([description], _descriptions.GetProvidersByAttribute<InjectAttribute>()!);
    }

    [Fact]
    public void The_default_constructor_is_the_first_with_the_most_parameters()
    {
        var constructor = _descriptions.GetProvider<Derived>().DefaultConstructor!;

        // The int and string constructors tie at one parameter, and the int one is declared first.
        Assert.Equal(typeof(Derived).GetConstructor([typeof(int)]), constructor.MemberInfo);
    }

    [Fact]
    public void A_child_cache_uses_the_marks_and_descriptions_of_its_parent()
    {
        var child = new DescriptionProvider(_descriptions);
        // Base is first described for fields alone. The child later asks without a kind and gets
        // this same cached object, so Methods stays empty although Base has two marked methods.
        var known = _descriptions.GetProvider<Base>(MemberKind.Field);

        // This lookup does not build a description, so it gives null until GetProvider has
        // described Derived.
        Assert.Null(child.GetTypeProvider(typeof(Derived)));
        Assert.NotEmpty(child.GetProvider<Derived>().Members);
        Assert.Same(known, child.GetProvider<Base>());
        Assert.Empty(known.Methods);
        Assert.Throws<ArgumentException>(() => child.MapAttribute(typeof(string)));
    }

    [Fact]
    public void A_pooled_pass_filters_by_kind_and_is_reused_once_it_has_ended()
    {
        var description = _descriptions.GetProvider<Derived>();
        // The kind filter leaves out the property Own. Reading the pass to its end hands it back
        // to the pool, so it must not be used afterwards: a second read is empty and the next
        // request receives the same object.
        var pass = description.GetByAttribute<MarkAttribute>(MemberKind.Field | MemberKind.Method, autoRelease: true)!;

        Assert.Equal(["Both", "Hook"], pass.Select(member => member.Name).ToList());
        Assert.Empty(pass.ToList());
        Assert.Same(pass, description.GetByAttribute<InjectAttribute>(autoRelease: true));
        // The pass taken just before was not read to its end, so it is still out and another is
        // needed.
        Assert.NotSame(pass, description.GetByAttribute<InjectAttribute>(autoRelease: true));
    }

    [Fact]
    public void The_invoker_calls_private_hooks_and_overrides_and_lets_their_failures_through()
    {
        var target = new Derived();

        // Methods are looked up on Base, but the call to Hook is virtual and lands in Derived.
        MethodInvoker<Base, MarkAttribute>.Invoke(target, ["!"]);

        Assert.Equal(["private!", "override!"], target.Calls);
        // The hook's own exception type arrives, not a reflection wrapper around it.
        Assert.Throws<ArgumentNullException>(() => MethodInvoker<Base, MarkAttribute>.Invoke(target, [null]));
        Fails<ArgumentException>("this expression must be true", () => MethodInvoker<Base, InjectAttribute>.Invoke(target));
    }

    [Fact]
    public void A_lazy_value_tries_again_after_a_failure()
    {
        var calls = 0;
        // The first read throws and keeps nothing. The second calls the factory again and gets 2,
        // which the third reuses; another call would have given 3.
        var lazy = new Lazy<int>(() => ++calls == 1 ? throw new IOException() : calls);

        Assert.Throws<IOException>(() => lazy.Value);
        Assert.Equal([2, 2], [lazy.Value, lazy.Value]);
    }

    private sealed class MarkAttribute : Attribute;

    private class Base
    {
        public List<string> Calls { get; } = [];

        [Mark]
        private void Private(string suffix) => Calls.Add("private" + (suffix ?? throw new ArgumentNullException(nameof(suffix))));

        [Mark]
        protected virtual void Hook(string suffix) => Calls.Add("base" + suffix);
    }

    private sealed class Derived : Base
    {
        [Mark, Inject] public LI<string>? Both;

        public Derived()
        {
        }

        public Derived(int first) => Own = first;

        public Derived(string second) => Own = second.Length;

        [Mark] public int Own { get; }

        protected override void Hook(string suffix) => Calls.Add("override" + suffix);
    }
}
