/*
 * Checks how a binder finds the member of a view that its template names, reads it and follows its
 * changes. Spawn writes the template: a CounterView on the outer object and, on a child of it, one
 * RecordingBinder for each pair of member and argument. A binder asks for its getter as it is
 * created and adds what it reads to Seen at each Bind, so the tests compare the whole history of
 * readings and not just the last value.
 */
namespace Starwhisker.Client.Tests;

public sealed class BindingCoreTests : IDisposable
{
    private readonly TestHost _host = new(null, typeof(BindingCoreTests).Assembly);

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("Count", "", 1)]
    [InlineData("Inherited", "", 7)]
    [InlineData("Day", "", 3)]
    [InlineData("Doubled", " -4", -8)]
    [InlineData("LengthOf", "four", 4)]
    [InlineData("NumberOf", "Friday", 5)]
    public void A_binder_reads_the_member_that_its_template_names(string member, string argument, int expected)
    {
        // The argument is text in the template and is turned into the parameter's type: " -4" is
        // read as -4 despite its space and gives -8, "Friday" is read as a DayOfWeek and gives 5.
        Assert.Equal([expected], Spawn((member, argument)).Binders[0].Seen);
        Assert.Empty(_host.Problems);
    }

    [Theory]
    [InlineData("Unmarked", "")]
    [InlineData("count", "")]
    [InlineData("Doubled", "abc")]
    [InlineData("NumberOf", "Someday")]
    public void A_member_that_cannot_be_read_is_reported_and_spoils_no_other_binder(string member, string argument)
    {
        var (view, binders) = Spawn((member, argument), ("Count", ""));

        view.RebindAll();

        var report = $"[ABinder] - Init Fail: View->CounterView.{member} has no getter";
        Assert.Contains(_host.Problems, entry => entry.Message == report);
        // The sound binder read 1 at the spawn and reads it again in RebindAll, which shows that
        // the broken one before it did not stop the round.
        Assert.Equal([1, 1], binders[1].Seen);
    }

    [Fact]
    public void A_binder_follows_its_own_member_while_it_is_enabled()
    {
        var (view, binders) = Spawn(("Count", ""), ("Inherited", ""));

        view.Count = 2;
        binders[0].Enabled = false;
        view.Count = 3;
        view.Count = 4;
        binders[0].Enabled = true;

        // 3 is missing because it was set and replaced while the binder was off; enabling it again
        // reads the value of that moment, 4, once.
        Assert.Equal([1, 2, 4], binders[0].Seen);
        Assert.Equal([7], binders[1].Seen);
    }

    private (CounterView View, RecordingBinder[] Binders) Spawn(params (string Member, string Argument)[] bindings)
    {
        var binders = bindings.Select(item =>
            $"<RecordingBinder target='View' memberName='{item.Member}' params='{item.Argument}' />");
        var root = _host.Spawn($"<Object name='View'><CounterView /><Object>{string.Concat(binders)}</Object></Object>");
        // Callers match binders to their pairs by index, so the order found here has to be that of
        // the template.
        return (root.Require<CounterView>(), [.. root.GetComponentsInChildren<RecordingBinder>()]);
    }

    private abstract class CounterViewBase : APropertyBindableBehaviour
    {
        /// <summary>
        /// Private and in the base class on purpose: reflection on CounterView alone does not
        /// return such a member, so finding it takes a look at the base types.
        /// </summary>
        [Bindable] private int Inherited => 7;
    }

    private sealed class CounterView : CounterViewBase
    {
        /// <summary>
        /// The initializer fills the backing field without going through Set, so 1 is there before
        /// anything can be notified.
        /// </summary>
        [Bindable] public int Count { get; set => Set(ref field, value); } = 1;

        [Bindable] public Enum Day => DayOfWeek.Wednesday;

        public int Unmarked => 0;

        [Bindable] public int Doubled(int number) => 2 * number;

        [Bindable] public int LengthOf(string text) => text.Length;

        /// <summary>
        /// The parameter is a plain Enum, which does not tell which names are valid; the type in
        /// the attribute does.
        /// </summary>
        [Bindable(typeof(DayOfWeek))] public int NumberOf(Enum day) => (int)(DayOfWeek)day;
    }

    private sealed class RecordingBinder : ABinder
    {
        private Func<int> _getter = null!;

        public List<int> Seen { get; } = [];

        protected override void OnCreate() => Init(out _getter);

        protected override void Bind(bool init) => Seen.Add(_getter());
    }
}
