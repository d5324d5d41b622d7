/*
 * Pins down the helpers beneath the engine: random numbers, the action queue, the id map, the
 * event pool, the lattice of tile sides and the swap. Each test builds its own objects, so they
 * share no state and run in any order. Several expected values fix exact behaviour, such as the
 * order of ties or a capacity, so a change of algorithm fails here even if its results would be
 * just as valid.
 */
namespace Starwhisker.Engine.Tests;

public sealed class UtilityTests
{
    [Theory]
    [InlineData(42)]
    [InlineData(-42)]
    public void A_seed_fixes_the_draws_whatever_its_sign(int seed)
    {
        var random = new EngineRandom(seed);
        Assert.Equal([1434747710, 302596119, 269548474], [random.Next(), random.Next(), random.Next()]);
        // An empty range yields its lower bound. The calls continue the sequence above, so the 26
        // also depends on how many draws the earlier ones took.
        Assert.Equal([0, 5, 26], [random.Next(0), random.Next(5, 5), random.Next(100)]);
    }

    /// <summary>
    /// The second array lists positions in the first, in order of leaving. With three equal ticks,
    /// taking the root of the heap moves the last entry to the top, so the third action leaves
    /// before the second.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 1, 2 }, new[] { 1, 2, 0 })]
    [InlineData(new[] { 1, 1, 1 }, new[] { 0, 2, 1 })]
    public void Actions_leave_by_tick_and_ties_in_heap_order(int[] ticks, int[] order)
    {
        var queue = new EngineActions();
        var actions = Array.ConvertAll(ticks, tick => (InputAction)new SwapInputAction { Tick = tick });
        Array.ForEach(actions, queue.Enqueue);
        Assert.Equal(order, Array.ConvertAll(ticks, _ => Array.IndexOf(actions, queue.Dequeue())));
    }

    [Fact]
    public void The_id_map_grows_and_enumerates_by_ascending_id()
    {
        // The map starts with no room, and id 89 forces it to grow. The second write to 7 replaces
        // the first, hence three entries and not four.
        var map = new UnsignedIntDictionary<string>(0) { [7] = "old", [2] = "two", [89] = "far", [7] = "seven" };
        Assert.Equal(["two", "seven", "far"], map.Values);
        Assert.Equal((3, 179, false), (map.Count, map.Capacity, map.ContainsKey(-1)));
    }

    [Fact]
    public void A_released_event_comes_back_blank_and_cannot_be_released_twice()
    {
        var output = new EngineOutput();
        output.EnqueueByFactory<FallEvent>(1).Items.Add(new FallEvent.FallItem());
        var released = output.Dequeue();
        output.ReleaseToPool(released);
        Assert.Throws<ArgumentException>(() => output.ReleaseToPool(released));
        Assert.Throws<InvalidOperationException>(output.Dequeue);

        // The pool hands out the same instance, with the new tick and without the item added
        // before its release.
        var reused = output.EnqueueByFactory<FallEvent>(2);
        Assert.Same(released, reused);
        Assert.Equal((2, 0), (reused.Tick, reused.Items.Count));
        // Being handed out ends the ban on release, so this call must not throw.
        output.ReleaseToPool(output.Dequeue());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_event_that_a_pool_holds_is_refused_by_every_pool_until_it_is_handed_out(bool anotherEngine)
    {
        var first = new EngineOutput();
        var second = anotherEngine ? new EngineOutput() : first;
        var evt = new FallEvent();
        first.ReleaseToPool(evt);

        var refused = Assert.Throws<ArgumentException>(() => second.ReleaseToPool(evt));
        Assert.Equal("данный ивент уже находится в пуле", refused.Message);
        // Were the event held twice, it would be handed out twice. The two calls on the first
        // output and the one on the second would expose that.
        FallEvent[] handedOut = [first.EnqueueByFactory<FallEvent>(1), first.EnqueueByFactory<FallEvent>(2), second.EnqueueByFactory<FallEvent>(3)];
        Assert.Single(handedOut, handed => handed == evt);

        // Once handed out, the event may go to a pool other than the one that held it before.
        second.ReleaseToPool(evt);
        Assert.Same(evt, second.EnqueueByFactory<FallEvent>(4));
    }

    [Fact]
    public void Neighbours_share_a_side_of_the_lattice()
    {
        var lattice = new PositionConverter();
        var side = lattice.TileToEdge(Point.Zero, Direction.Right);
        Assert.Equal(side, lattice.TileToEdge(new Point(1, 0), Direction.Left));
        Assert.Equal(new Point(1, 0), lattice.EdgeToTile(side, Direction.Right));
        // The direction is seen from the side: tile 0,0 lies to the left of the side that it
        // shares with 1,0.
        Assert.Equal(Direction.Left, lattice.GetEdgeDirectionByTile(side, Point.Zero));
        Assert.Equal(Orientation.Horizontal, lattice.GetEdgeOrientationByPosition(side));
        Assert.Throws<ArgumentException>(() => lattice.GetEdgeOrientationByPosition(new Point(1, 1)));
    }

    [Fact]
    public void A_swap_joins_two_neighbours_in_either_order()
    {
        // The set drops the second swap only if equality and hash code both ignore the order of
        // the cells.
        HashSet<Swap> swaps = [new(Point.Zero, Point.Right), new(Point.Right, Point.Zero)];
        Assert.Single(swaps);
        Assert.Throws<ArgumentException>(() => new Swap(Point.Zero, new Point(1, 1)));
    }
}
