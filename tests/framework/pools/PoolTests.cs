/*
 * Tests pools that lend objects and take them back. Returned objects are reused before new ones
 * are made, and a second return of the same object is refused.
 */
using Starwhisker.Utils;

namespace Starwhisker.Framework.Tests;

public sealed class PoolTests
{
    [Fact]
    public void A_returned_list_is_emptied_and_lent_again_with_the_room_asked_for()
    {
        var list = ListPool.Pop<Guid>([Guid.Empty]);
        ListPool.Push(list);

        Assert.Throws<ArgumentException>(() => ListPool.Push(list));
        Assert.Same(list, ListPool.Pop<Guid>(10));
        // The list comes back without its old item and with its capacity raised to the 10
        // requested.
        Assert.Equal((0, 10), (list.Count, list.Capacity));
        Assert.NotSame(list, ListPool.Pop<Guid>());
    }

    [Fact]
    public void An_enumerable_returns_to_its_pool_only_by_running_off_the_end()
    {
        var finished = EnumerablePool.Enumerator(new[] { 1, 2 });
        Assert.Equal([1, 2], finished.ToList());
        // The first full read returned the object to the pool, so it has nothing left to give.
        Assert.Empty(finished.ToList());

        var abandoned = EnumerablePool.Enumerator(new[] { 3, 4 });
        Assert.Same(finished, abandoned);
        // First stops after one item, so the end is not reached and the object stays out of the
        // pool.
        Assert.Equal(3, abandoned.First());
        Assert.NotSame(abandoned, EnumerablePool.Enumerator(new[] { 5 }));
    }

    [Fact]
    public void A_pool_factory_reuses_before_it_makes_and_refuses_a_second_return()
    {
        var made = 0;
        var pool = new PoolFactory<int>(() => ++made);
        pool.Push(pool.Pop());

        Assert.Throws<ArgumentException>(() => pool.Push(1));
        // The returned 1 is lent first; with the pool empty, the factory makes 2.
        Assert.Equal([1, 2], [pool.Pop(), pool.Pop()]);
    }
}
