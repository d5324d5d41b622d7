/*
 * Runs one named trial and writes its measurements as Figure values. Run picks the trial by name;
 * those that need the game go through Play, which starts it on a temporary profile and hands the
 * script a Player to drive it. The steps of a script share that one running game, so what an
 * earlier step opened, warmed up or allocated is still there for the later ones.
 */
using Starwhisker.Solutions;

namespace Starwhisker.Benchmarks;

/// <summary>The runs that give the figures; each starts from a new process and a new profile.</summary>
internal static partial class Trials
{
    /// <summary>
    /// Run matches a trial's name exactly, case included, and throws on any other.
    /// </summary>
    public const string EmptyWindow = "empty";
    public const string ColdStart = "start";
    public const string Tour = "tour";
    public const string Cascades = "cascades";

    /// <summary>
    /// The tour takes index 9 as a location's last level and clicks it as Level10; a change here
    /// must reach those control names too.
    /// </summary>
    private const int LevelsInLocation = 10;
    private const int IdleFrames = 180;

    /// <summary>Its recorded win leaves the most swaps over for the end-of-level bonus.</summary>
    private const int BonusLevel = 20;

    /// <summary>A full board of nine by nine.</summary>
    private const int SpellLevel = 58;

    /// <param name="launchedAt">The timestamp at which this process was asked for.</param>
    public static int Run(string trial, long launchedAt) => trial switch
    {
        EmptyWindow => ShowEmptyWindow(launchedAt),
        Yardstick => DrawOnePicture(),
        Patches => Play(CheckPatches),
        ColdStart => Play(player => StartAndOpenFirstLevel(player, launchedAt)),
        Tour => Play(VisitEveryLocation),
        Cascades => Play(SetOffCascades),
        _ => throw new ArgumentException($"There is no trial \"{trial}\"."),
    };

    private static int ShowEmptyWindow(long launchedAt)
    {
        using var window = new GameWindow();
        window.Renderer.Draw(new());
        Figure.EmptyStart.Write(Figures.MillisecondsSince(launchedAt));
        for (var i = 0; i < 60; i++)
            window.Renderer.Draw(new());

        Figure.EmptyMegabytes.Write(Figures.PeakMegabytes);
        return 0;
    }

    private static void StartAndOpenFirstLevel(Player player, long launchedAt)
    {
        player.WaitForClickable("Level1");
        Figure.Start.Write(Figures.MillisecondsSince(launchedAt));

        player.Click("Level1/Medal");
        player.Click("LevelInfo/Play");
        Figure.FirstLevelOpening.Write(new Board(player).WaitForInput());
    }

    private static void VisitEveryLocation(Player player)
    {
        List<(int Points, double Time)> moves = [];
        foreach (var level in UnlockAll(player).Where(level => level.LevelIndex == LevelsInLocation - 1))
        {
            Player.Get<UserController>().LocationId = level.LocationId;
            player.WaitForClickable("Level10");
            Figure.IdleMapBytes.Write(BytesPerIdleFrame(player));
            Figure.IdleMapCores.Write(CoresWhileIdle(player));

            player.Click("Level10/Medal");
            player.Click("LevelInfo/Play");
            var board = new Board(player);
            Figure.LevelOpening.Write(board.WaitForInput());
            var takesInput = Stopwatch.GetTimestamp();
            Figure.IdleBoardBytes.Write(BytesPerIdleFrame(player));
            Figure.IdleDrawCalls.Write(player.Watch(() => player.Wait(0.5)).Max(frame => frame.DrawCalls));
            // Counts HintSeconds from when the board took input, not from here: if the
            // measurements above took 4,000 ms, 4 seconds come off the wait.
            player.Wait(HintSeconds - Figures.MillisecondsSince(takesInput) / 1000);
            Figure.IdleBoardCores.Write(CoresWhileIdle(player));

            // AddRange plays the swaps at once, before the exit below; left lazy, they would run
            // after the level was told to close.
            moves.AddRange(RecordedSwaps(level).Take(3).Select(board.Play));
            GameContext.Context.Tell(new ExitLevelMessage());
        }

        player.WaitForClickable("Level10");
        Figure.TourMegabytes.Write(Figures.PeakMegabytes);

        // Three gems and no cascade is the least that a move can score.
        Figure.PlainMatch.Write(moves.GroupBy(move => move.Points).MinBy(alike => alike.Key)!.Max(move => move.Time));
    }

    /// <summary>Nothing is warmed up: every effect is seen here for the first time.</summary>
    private static void SetOffCascades(Player player)
    {
        var levels = UnlockAll(player);
        var board = Open(player, levels[BonusLevel - 1]);
        var yardstick = player.Yardstick = new();
        // ToList plays the whole win here; without it the check below would look at a board on
        // which no swap was made. Each move keeps its own frames, so the last can be judged alone
        // as the bonus.
        var moves = RecordedSwaps(levels[BonusLevel - 1]).Select(move => player.Watch(() => board.Play(move))).ToList();
        if (!board.IsFinished)
            throw new InvalidOperationException("The recorded win did not end the level.");

        List<List<FrameCost>> spells = [];
        foreach (var spell in Player.Get<UserController>().Match3Setting.Spells.DistinctBy(spell => spell.Type).ToList())
        {
            // True before the first cast, as the win has just ended the bonus level, so the spells
            // start on the spell level; after that it is opened again only if a cast finished the
            // board.
            if (board.IsFinished)
                board = Open(player, levels[SpellLevel - 1]);

            spells.Add(player.Watch(() => board.Cast(spell.Id)));
        }

        FrameCost[] all = [.. moves.Concat(spells).SelectMany(frames => frames)];
        Figure.BonusFrame.Write(SlowFrame(moves[^1]));
        // Picks the spell that has the single frame with the most quads, not the slowest spell,
        // and writes the 99th percentile of its frame times.
        Figure.SpellFrame.Write(SlowFrame(spells.MaxBy(frames => frames.Max(frame => frame.Quads))!));
        Figure.AnyFrame.Write(SlowFrame(all));
        Figure.LongestFrame.Write(all.Max(frame => frame.Drawn));
        Figure.Update.Write(all.Select(frame => frame.Update).Median());
        Figure.UpdateYardstick.Write(yardstick.Median);
        Figure.CascadeMegabytes.Write(Figures.PeakMegabytes);

        static double SlowFrame(IEnumerable<FrameCost> frames) => frames.Select(frame => frame.Drawn).Percentile(0.99);
    }

    private static int Play(Action<Player> script)
    {
        var profile = Directory.CreateTempSubdirectory();
        MeasuredHost host = null!;
        // The first callback fills host, and the second reads it only when it runs, so the host
        // must have been made before the script starts.
        var exitCode = DesktopGame.Run(real => host = new(real, profile.FullName), loop => script(new(loop, host)));
        profile.Delete(recursive: true);
        return exitCode;
    }

    private static List<Level> UnlockAll(Player player)
    {
        player.WaitForClickable("Level1");
        var user = Player.Get<UserController>();
        List<Level> levels = [];
        // Walks from the first level of the current location until GetNextLevel gives null. A
        // level's place in the list is its number less one: level 20 is levels[19].
        for (Level? next = new(user.LocationId, 0); next is { } level; next = user.GetNextLevel(level))
            levels.Add(level);

        levels.ForEach(user.Unlock);
        return levels;
    }

    private static Board Open(Player player, Level level)
    {
        // Callers may be on the map or in a level; either way the map must be up before the open
        // message goes out.
        GameContext.Context.Tell(new ExitLevelMessage());
        player.WaitForClickable("Wide/Play");
        GameContext.Context.Tell(new OpenLevelMessage(level));
        var board = new Board(player);
        board.WaitForInput();
        player.Wait(1);
        return board;
    }

    /// <summary>The swaps of the level's recorded win, up to its first cast.</summary>
    private static IEnumerable<SwapMove> RecordedSwaps(Level level) => RecordedWins
        .For(level.GetUserFriendlyLevelIndex(Player.Get<UserController>()))
        .TakeWhile(move => move is SwapMove)
        .Cast<SwapMove>();

    /// <summary>Of all threads, once the scene has come to rest.</summary>
    private static double BytesPerIdleFrame(Player player)
    {
        player.Wait(2);
        var before = GC.GetTotalAllocatedBytes(precise: true);
        for (var i = 0; i < IdleFrames; i++)
            player.Step();

        // The cast comes before the division, so fractions survive: 90 bytes over 180 frames give
        // 0.5, not 0.
        return (double)(GC.GetTotalAllocatedBytes(precise: true) - before) / IdleFrames;
    }
}
