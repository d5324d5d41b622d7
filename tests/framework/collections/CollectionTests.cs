/*
 * Covers three collections where equal entries meet: a queue that removes by position, a heap with
 * ties and a container keyed by class. The inherited Fails checks the type and the whole message
 * of an exception.
 */
using Starwhisker.Utils;

namespace Starwhisker.Framework.Tests;

public sealed class CollectionTests : FrameworkTest
{
    [Fact]
    public void A_queue_cancels_the_front_most_equal_entry()
    {
        var queue = new LinkedQueue<char>();
        foreach (var letter in "abac")
            queue.Enqueue(letter);

        // Position 2 holds the second a, but the equal one at the front is removed. That is why b
        // a c is left and not a b c.
        Assert.True(queue.RemoveAt(2));
        Assert.False(queue.Remove('z'));

        Assert.Equal('c', queue.Last);
        Assert.Equal("bac", string.Concat(queue.Dequeue(), queue.Dequeue(), queue.Dequeue()));
        Fails<InvalidOperationException>("queue is empty", () => queue.Dequeue());
    }

    /// <summary>
    /// In the second case all ranks tie. Taking 1a moves the last entry, 1c, to the top of the
    /// heap, so it leaves before 1b.
    /// </summary>
    [Theory]
    [InlineData("5 1 3 9 7 2 8 4 6", "1 2 3 4 5 6 7 8 9")]
    [InlineData("1a 1b 1c", "1a 1c 1b")]
    public void A_priority_queue_gives_the_least_first(string enqueued, string expected)
    {
        var queue = new PriorityQueueComparable<Ranked>();
        foreach (var name in enqueued.Split())
            queue.Enqueue(new(name));

        Assert.Equal(expected.Split(), Enumerable.Range(0, queue.Count).Select(_ => queue.Dequeue().Name).ToList());
    }

    [Fact]
    public void A_container_keeps_one_value_for_each_exact_class()
    {
        var container = new Container<object>();
        container.Map("first");
        container.Map(1);
        container.Map("second");

        // The second string takes the place of the first, ahead of the number.
        Assert.Equal(["second", 1], container);
        Assert.Equal("second", container.Get<string>());
        // Both stored values implement IComparable, yet neither is found by it, since only the
        // exact class counts.
        Assert.Null(container.Get<IComparable>());
    }

    private sealed record Ranked(string Name) : IComparable<Ranked>
    {
        /// <summary>
        /// Only the first character ranks, so 1a and 1b tie while their names still tell them
        /// apart.
        /// </summary>
        public int CompareTo(Ranked? other) => Name[0] - other!.Name[0];
    }
}
