namespace Starwhisker.Engine;

/// <summary>All the combinations, tried from the highest priority down until one matches.</summary>
internal interface IMatchesProvider : IMatchCombinations
{
    /// <summary>Whether exchanging the items of two neighbours makes any match at all; allocates nothing.</summary>
    bool FastMatch(Tile first, Tile second);

    /// <inheritdoc cref="FastMatch(Tile, Tile)"/>
    bool FastMatch(Swap swap, ITileGridProvider grid);

    /// <summary>Looks for a match at every tile, in the order of the board.</summary>
    bool Scan(TileGrid grid, MatchCombinationsResult? result);
}
