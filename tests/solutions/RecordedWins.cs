using System.Text.Json;

namespace Starwhisker.Solutions;

/// <summary>A three-star win for every level, which follows the level's tutorial and spends no mana.</summary>
/// <remarks>The only casts are those a goal asks for, and these are free. tools/levels records the wins.</remarks>
public static class RecordedWins
{
    private static readonly Dictionary<int, string> _shipped = Read(
        typeof(RecordedWins).Assembly.GetManifestResourceStream("solutions.json")!);

    /// <param name="level">The level's number, from 1 and counted over all locations.</param>
    public static Move[] For(int level) => Move.ParseAll(_shipped[level]);

    /// <summary>Replaces the wins of some levels in a solutions file.</summary>
    public static void Record(string file, IEnumerable<(int Level, IReadOnlyList<Move> Moves)> wins)
    {
        var all = new SortedDictionary<int, string>(Read(File.OpenRead(file)));
        foreach (var (level, moves) in wins)
            all[level] = string.Join(' ', moves);

        File.WriteAllText(file, JsonSerializer.Serialize(all, new JsonSerializerOptions { WriteIndented = true }) + "\n");
    }

    private static Dictionary<int, string> Read(Stream json)
    {
        using (json)
            return JsonSerializer.Deserialize<Dictionary<int, string>>(json)!;
    }
}
