namespace Starwhisker.Benchmarks;

// A frame that is drawn again only where it changed must look as if it had been drawn whole.
internal static partial class Trials
{
    public const string Patches = "patches";

    /// <summary>Checks patches on the first map and through the recorded win of the bonus level and its bonus.</summary>
    private static void CheckPatches(Player player)
    {
        var levels = UnlockAll(player);
        player.Host.ChecksPatches = true;
        player.Wait(3);
        var board = Open(player, levels[BonusLevel - 1]);
        foreach (var move in RecordedSwaps(levels[BonusLevel - 1]))
            board.Play(move);
        player.Wait(2);

        var checks = player.Host.PatchChecks;
        Figure.PatchesChecked.Write(checks.Count);
        Figure.PatchesInPlace.Write(checks.Count(check => check.InPlace));
        Figure.PatchBytesApart.Write(checks.Select(check => check.Bytes).DefaultIfEmpty().Max());
        Figure.PatchMostApart.Write(checks.Select(check => check.Most).DefaultIfEmpty().Max());
    }
}
