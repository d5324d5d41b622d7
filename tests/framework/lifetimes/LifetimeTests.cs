/*
 * Tests the order and finality of lifetimes, which run their registered actions when they end.
 * Nested lifetimes and intersections are tied to their parents in the same way as actions, so
 * ending a parent ends them in turn. Most tests use the Scope of the base class and read the order
 * from Trace; the typed variant passes a value along as well.
 */
using System.Runtime.CompilerServices;

namespace Starwhisker.Framework.Tests;

public sealed class LifetimeTests : FrameworkTest
{
    [Fact]
    public void Actions_and_children_end_once_in_reverse_order()
    {
        Scope.AddAction(Note("a"));
        var child = Scope.DefineNested().Lifetime;
        // The opening action runs at once, and the closing one waits for the end. Since the
        // bracket was added last it closes first; then the child ends with "21", and "a" comes
        // last.
        Scope.AddBracket(Note("("), Note(")"));
        child.AddAction(Note("1"));
        child.AddAction(Note("2"));

        EndScope();
        EndScope();

        Assert.Equal("()21a", Trace);
    }

    [Fact]
    public void An_ending_lifetime_takes_nothing_more()
    {
        // This runs while Scope is ending. A late action throws, a late bracket runs neither of
        // its halves, and a late child is returned already ended.
        Scope.AddAction(() =>
        {
            Fails<ArgumentException>("Lifetime was terminated", () => Scope.AddAction(Note("late")));
            Scope.AddBracket(Note("("), Note(")"));
            Assert.True(Scope.DefineNested().IsTerminated);
            Trace += "checked";
        });

        EndScope();

        Assert.Equal("checked", Trace);
    }

    [Fact]
    public void The_same_method_of_the_same_object_is_a_duplicate()
    {
        // Defining a child registers its Terminate with the parent, and delegates to the same
        // method and object are equal, so adding it again is refused.
        var child = Scope.DefineNested();

        Fails<ArgumentException>("Action already exist", () => Scope.AddAction(child.Terminate));
    }

    [Fact]
    public void A_failing_action_stops_the_termination_for_good()
    {
        Scope.AddAction(Note("a"));
        // In reverse order "b" runs first, then this throws. "a" is lost, because the second
        // EndScope does not resume.
        Scope.DefineNested().Lifetime.AddAction(() => throw new IOException());
        Scope.AddAction(Note("b"));

        Assert.Throws<IOException>(EndScope);
        EndScope();

        Assert.Equal("b", Trace);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void An_intersection_ends_with_any_input(int ending)
    {
        Lifetime.Definition[] inputs = [Scope.DefineNested(), Scope.DefineNested()];
        Lifetime.Intersection(inputs[0].Lifetime, inputs[1].Lifetime).Lifetime.AddAction(Note("x"));

        inputs[ending].Terminate();

        Assert.Equal("x", Trace);
        Assert.False(inputs[1 - ending].IsTerminated);
        // One input has already ended, so the new intersection is ended from the start.
        Assert.True(Lifetime.Intersection(inputs[0].Lifetime, inputs[1].Lifetime).IsTerminated);
    }

    [Fact]
    public void A_parent_lets_go_of_children_that_have_ended()
    {
        var children = EndedChildren();
        // Scope is still alive here, so any reference it kept would hold the ended children in
        // memory.
        GC.Collect();

        Assert.DoesNotContain(children, child => child.IsAlive);
    }

    [Fact]
    public void A_typed_lifetime_hands_its_value_down_and_ends_its_plain_twin()
    {
        var parent = Lifetime<int>.Define(Lifetime<int>.Eternal);
        parent.Lifetime.AddAction(value => Trace += $"a{value}");
        Lifetime<int>.Intersection(parent.Lifetime).Lifetime.AddAction(value => Trace += $"b{value}");
        parent.Lifetime.LifeTime.AddAction(Note("plain "));

        parent.Terminate(7);
        parent.Terminate(8);

        // The plain twin ends before the typed actions. The intersection was added after "a", so
        // b7 precedes a7, and the value 8 comes too late.
        Assert.Equal("plain b7a7", Trace);
    }

    [Fact]
    public void A_disposable_handler_runs_once()
    {
        var handler = new DisposableHandler(Note("x"));

        handler.Dispose();
        handler.Dispose();

        Assert.Equal("x", Trace);
    }

    /// <summary>
    /// Inlining could leave the locals alive in the caller's frame during the collection, so the
    /// helper must keep its own frame.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference[] EndedChildren()
    {
        var other = Scope.DefineNested();
        var child = Scope.DefineNested();
        var intersection = Lifetime.Intersection(Scope, other.Lifetime);
        child.Terminate();
        other.Terminate();
        // The last intersection is made after one input has ended, so it must not register with
        // Scope either.
        return [new(child), new(intersection), new(Lifetime.Intersection(Scope, other.Lifetime))];
    }
}
