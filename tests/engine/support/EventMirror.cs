/*
 * Rebuilds the board, the modifiers and the counters of a game purely from its output events, to
 * prove that the events tell a screen enough. Apply must receive the CreateEvent first, since it
 * fills the cells that later events look up, and then every event in the order of output. Take and
 * Put check each move against the board as it goes, so a wrong event fails where it occurs.
 * AssertShows then compares the outcome with the engine's state.
 */
namespace Starwhisker.Engine.Tests;

/// <summary>A game as a screen knows it: from the output events alone.</summary>
internal sealed class EventMirror
{
    private readonly Dictionary<(Point, int Id), int> _modifiers = [];
    /// <summary>
    /// A null value is an empty tile. A hole has no key, so reading one throws.
    /// </summary>
    private Dictionary<Point, Item?> _items = [];
    /// <summary>
    /// Swaps counts those used, and MaxSwaps is the total allowed.
    /// </summary>
    private (int Score, int Energy, int Swaps, int MaxSwaps) _counters;

    public void Apply(OutputEvent evt)
    {
        switch (evt)
        {
            case CreateEvent create:
                Create(create);
                break;
            case PreSwapEvent { Swap: var swap }:
                Exchange(swap.First, swap.Second);
                break;
            case ShuffleEvent shuffle:
                shuffle.Swaps.ForEach(swap => Exchange(swap.From, swap.To));
                break;
            case FallEvent fall:
                // All items are lifted before any is put down, because one may enter a cell that
                // another leaves in the same event. If 00 falls to 01 while 01 falls to 02, moving
                // them one by one in that order would find 01 occupied.
                fall.Items.ForEach(move => Take(move.From, move.Item));
                fall.Items.ForEach(move => Put(move.To, move.Item));
                break;
            case GenerateEvent generate:
                generate.Items.ForEach(entry => Put(entry.ToTile, entry.Item));
                break;
            case ItemToOuputEvent exit:
                Take(exit.Position, exit.Item);
                break;
            case ActivateEvent activate:
                // An activated cell ends up empty unless the entry says that an item was generated
                // there, such as a bonus item.
                foreach (var entry in activate.Actions)
                    _items[entry.Position] = entry.Status is ActivateEvent.Status.Generated ? entry.Item : null;
                break;
            case ChangeItemEvent change:
                foreach (var entry in change.Queue)
                    Replace(entry.Position, entry.Item);
                break;
            case IncreaseLevelEvent increase:
                increase.Items.ForEach(entry => Replace(entry.Position, entry.Item));
                break;
            case ModifierEvent hit:
                _modifiers[(hit.Position, hit.Id)] = hit.Level;
                break;
            default:
                Count(evt);
                break;
        }
    }

    public void AssertShows(IEngineState state)
    {
        Assert.Equal((state.Score.Score, state.Energy, state.Swaps, state.MaxSwaps), _counters);
        Assert.DoesNotContain(_items, cell => !Equals(cell.Value, state.GetItem(cell.Key)));
        // Single also requires the state to hold exactly one modifier on each cell recorded here,
        // whatever its level has come to.
        Assert.DoesNotContain(_modifiers, modifier => modifier.Value != state.GetModifiers(modifier.Key.Item1).Single().Level);
    }

    private void Create(CreateEvent create)
    {
        _items = create.Tiles.ToDictionary(tile => (Point)tile.Position, tile => tile.Item);
        _counters = (create.Score, create.Energy, 0, create.Swaps);
        foreach (var tile in create.Tiles)
            Array.ForEach(tile.Modifies, modifier => _modifiers[(tile.Position, modifier.Id)] = modifier.Level);
    }

    /// <summary>
    /// Events carry new totals, not differences, so each value replaces the old one. An event
    /// without a counter changes nothing.
    /// </summary>
    private void Count(OutputEvent evt) => _counters = evt switch
    {
        ScoreEvent score => _counters with { Score = score.Score },
        EnergyChangeEvent energy => _counters with { Energy = energy.Energy },
        PostSwapEvent swap => _counters with { Swaps = swap.Used, MaxSwaps = swap.Total },
        SwapsChangedEvent swaps => _counters with { Swaps = swaps.Used, MaxSwaps = swaps.Total },
        ContinueEvent resumed => _counters with { Swaps = resumed.Used, MaxSwaps = resumed.Total },
        _ => _counters,
    };

    private void Exchange(Point a, Point b) => (_items[a], _items[b]) = (_items[b], _items[a]);

    private void Take(Point cell, Item item)
    {
        // The event must name the very item that the mirror holds there, which catches a lost or
        // misreported earlier change.
        Assert.Equal(item, _items[cell]);
        _items[cell] = null;
    }

    private void Put(Point cell, Item item)
    {
        // A tile holds one item, so a move onto an occupied one means that its removal was not
        // reported.
        Assert.Null(_items[cell]);
        _items[cell] = item;
    }

    // A spell may report a change to an item whose removal it has reported already.
    private void Replace(Point cell, Item item) => _items[cell] = _items[cell] is null ? null : item;
}
