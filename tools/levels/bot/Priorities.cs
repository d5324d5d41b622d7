/*
 * Puts a number on each move the bot could make on one state of the board. The constructor works
 * out the worth of every tile, and the Worth methods add up the tiles a forecast breaks, the items
 * it makes, the spell sequence and the way relics are carried. Tile worths are not updated later,
 * so the bot builds a new instance for each move. Only the ratios between the weights matter, and
 * changing one shifts the win rates that surveys find.
 */
using Goal = Starwhisker.Engine.LevelRequirementType;

namespace Starwhisker.Levels;

/// <summary>What a player wants of the board as it stands, on a scale where a gem that serves no goal is worth 1.</summary>
internal sealed class Priorities
{
    private const double GoalGem = 3;
    private const double Layer = 6;
    private const double StirsALayer = 0.4;
    private const double RelicStep = 7;
    private const double BonusGem = 9;
    private const double Orb = 25;
    private const double RareGoal = 20;

    private readonly Stage _stage;
    private readonly IEngineState _board;
    private readonly Dictionary<Point, double> _tiles;

    public Priorities(Stage stage, IEngineState board)
    {
        (_stage, _board) = (stage, board);
        _tiles = stage.Tiles.ToDictionary(tile => tile, _ => 1.0);
        var layered = Array.FindAll(stage.Tiles, tile => board.GetModifiers(tile).Any(layer => layer.Level > 0));

        // The fewer layers are left, the more each one matters.
        var urgency = 1 + 4.0 / Math.Max(1, layered.Length);
        // Four layered tiles give an urgency of 2, so each gains 12 and the tiles below it 0.8;
        // forty give 1.1, hence 6.6 and 0.44. Gains add up where several layers lie upstream.
        foreach (var tile in layered)
        {
            _tiles[tile] += Layer * urgency;
            RaiseDownstream(tile, StirsALayer * urgency);
        }

        foreach (var relic in stage.Tiles.Where(HoldsRelic))
            RaiseDownstream(relic, RelicStep);
    }

    public double Worth(Forecast forecast) =>
        forecast.Broken.Sum(tile => _tiles[tile] + WorthBreaking(forecast.ItemAt(tile)!)) + forecast.Made.Sum(WorthMaking);

    public double Worth(Swap swap)
    {
        var forecast = Forecast.OfSwap(_stage, _board, swap);
        return Worth(forecast) + WorthInSequence(forecast.Colour)
            + WorthCarrying(swap.First, swap.Second) + WorthCarrying(swap.Second, swap.First);
    }

    /// <summary>
    /// A goal that has been met has nothing remaining, so it stops drawing the bot at once.
    /// </summary>
    public bool Wants(Goal goal, int id, int level = 0) => _board.Requirements.Remaining(id, level, goal) > 0;

    private double WorthBreaking(Item item) =>
        (Wants(Goal.CollectItem, item.Id) ? GoalGem : 0) + (item.Level > 0 && Wants(Goal.CollectItem, item.Id, 1) ? RareGoal : 0);

    private double WorthMaking(Item item) => (item.Id is ItemId.Universal ? Orb : BonusGem)
        + (Wants(Goal.GenerateItem, item.Id, item.Level) || Wants(Goal.CollectItem, item.Id, 1) ? RareGoal : 0);

    private double WorthInSequence(int colour)
    {
        // Only the first spell still owed is pursued, and only if its combination has exactly two
        // colours.
        var spells = _stage.Campaign.Rules.SpellCombinationsProvider.Collection;
        var wanted = Array.Find(spells, spell => Wants(Goal.UseSpell, spell.SpellId));
        if (wanted?.CombinationQueue is not [var first, var second])
            return 0;

        var isBegun = _board.ItemQueueCombinations().LastOrDefault() == first;
        // Finishing the pair is worth 40 and beginning it 10, so a begun sequence is completed
        // before another is started.
        return isBegun && colour == second ? 2 * RareGoal : colour == first ? RareGoal / 2 : 0;
    }

    /// <summary>
    /// Moving a relic from a tile with 5 tiles downstream to one with 3 earns 14; the way back
    /// costs 14.
    /// </summary>
    private double WorthCarrying(Point from, Point to) =>
        HoldsRelic(from) ? RelicStep * (_stage.Downstream(from).Count() - _stage.Downstream(to).Count()) : 0;

    private bool HoldsRelic(Point tile) => _board.GetItem(tile)?.Id is ItemId.Artifact;

    private void RaiseDownstream(Point from, double worth)
    {
        foreach (var tile in _stage.Downstream(from))
            _tiles[tile] += worth;
    }
}
