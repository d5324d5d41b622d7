using Starwhisker.Screens;
using Starwhisker.UI;

namespace Starwhisker.Benchmarks;

// dotnet run -c Release --project benchmarks/game -- leaks
internal static partial class Trials
{
    private const int Visits = 200;
    private const int VisitsInRow = 10;

    /// <summary>From one level to the next: the first ten are then in all six locations, and all sixty come round.</summary>
    private const int Stride = 7;

    private const double Megabyte = 1024 * 1024;

    /// <summary>Opens, plays a little and leaves level after level, and prints what the game holds after every ten.</summary>
    public static int LookForLeaks() => Play(player =>
    {
        var levels = UnlockAll(player);
        player.Hurry();
        Console.WriteLine("levels  managed MB  scene objects  textures  texture MB  process MB");
        for (var visit = 1; visit <= Visits; visit++)
        {
            Visit(player, levels[visit * Stride % levels.Count]);
            player.ForgetFrames();
            if (visit % VisitsInRow == 0)
                PrintHoldings(player, visit, levels[0].LocationId);
        }
    });

    private static void Visit(Player player, Level level)
    {
        Player.Get<UserController>().LocationId = level.LocationId;
        player.WaitForClickable("Wide/Play");
        Player.Get<IUIWindowController>().Open<UILevelInfoWindow>(new UILevelInfoWindowData(level));
        player.Click("LevelInfo/Play");

        // Some tutorials cover the whole board until their message is answered.
        player.WaitForClickable("HUDPlay/Pause");
        var tutorial = Player.Get<TutorialController>();
        while (tutorial.Step is { UseButton: true } step)
        {
            player.Click("TutWindow/Okay");
            player.WaitUntil(() => tutorial.Step != step);
        }

        var board = new Board(player);
        board.WaitForInput();
        board.PlayAnySwap();
        board.PlayAnySwap();

        player.Click("HUDPlay/Pause");
        player.Click("PauseWindow/Exit");
        player.Click("Confirmation/Yes");
        player.WaitForClickable("Wide/Play");
    }

    /// <summary>Always on the same map, and once the pictures that are out of sight have had their time to go.</summary>
    private static void PrintHoldings(Player player, int visits, LocationId map)
    {
        Player.Get<UserController>().LocationId = map;
        player.WaitForClickable("Wide/Play");
        for (var i = 0; i < IdleFrames; i++)
            player.Step();

        var managed = GC.GetTotalMemory(forceFullCollection: true) / Megabyte;
        var pixels = player.Textures.Sum(texture => 4.0 * texture.Width * texture.Height) / Megabyte;
        Console.WriteLine($"{visits,6}{managed,12:0.00}{Scene.Current.Objects.Count(),15}{player.Textures.Count,10}"
            + $"{pixels,12:0.0}{Environment.WorkingSet / Megabyte,12:0}");
    }
}
