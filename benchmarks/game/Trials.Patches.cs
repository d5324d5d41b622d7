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

        var errors = player.Host.PatchErrors;
        Figure.PatchesChecked.Write(errors.Count);
        Figure.PatchRounding.Write(errors.Select(error => error.Rounding).DefaultIfEmpty().Max());
        Figure.PatchErrors.Write(errors.Select(error => error.More).DefaultIfEmpty(int.MaxValue).Max());
    }
}
