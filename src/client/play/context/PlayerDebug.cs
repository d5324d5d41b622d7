namespace Starwhisker.Play;

/// <summary>The level's debug keys: F3 writes down the game so far, F4 takes a move back.</summary>
public sealed class PlayerDebug : Controller
{
    [Inject] private readonly PlayerEngine _player = null!;
    [Inject] private readonly GameLogController _log = null!;
    [Inject] private readonly PlayerContext _context = null!;
    [Inject] private readonly InputController _input = null!;
    [Inject] private readonly GameContext _game = null!;

    /// <summary>Writes what it takes to play the level again, move for move.</summary>
    public void Log()
    {
        string[] lines =
        [
            "   === LOGS ===",
            "=========== MATCH3 ===========",
            $"| location:{_context.LocationId}",
            $"| level:{_context.LevelId}",
            "=========== SPELLS ===========",
            .. _context.Configuration.Spells.Select(spell => $"| {spell}"),
            "",
            "======== USER ACTIONS =======",
            .. _player.Engine.PlayedActions.Select(action => $"| {action}"),
            "=== LOGS ===",
        ];
        _log.WriteLog(string.Concat(lines.Select(line => line + Environment.NewLine)));
    }

    protected override void OnInitialize()
    {
        _input.F3.SubscribeOnChange(Lifetime, InputKeyState.Up, _ => Log());
        _input.F4.SubscribeOnChange(Lifetime, InputKeyState.Up, _ => StepBack());
    }

    private void StepBack()
    {
        if (_game.IsDebug && !_player.Backward())
            _log.WriteLog("can not backward!!!");
    }
}
