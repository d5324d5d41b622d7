namespace Starwhisker.Engine;

/// <summary>Looks for a match, and records it when given a result.</summary>
internal interface IMatchCombinations
{
    /// <summary>Reads the board as if the swap had been made.</summary>
    bool Match(Swap swap, ITileGridProvider grid, MatchCombinationsResult? result);

    bool Match(Point tilePosition, ITileGridProvider grid, MatchCombinationsResult? result);
}
