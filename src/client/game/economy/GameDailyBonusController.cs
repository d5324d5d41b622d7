namespace Starwhisker.Game;

/// <summary>Keeps the dates of a daily bonus, which the game does not offer at present.</summary>
public sealed class GameDailyBonusController : GameController
{
    [Inject] private readonly UserController _user = null!;
    [Inject] private readonly TimeController _time = null!;

    private StoragePath _node = null!;

    public bool Available => _node["available"].BoolValue;

    /// <summary>Notes that the bonus has been taken, if there is one.</summary>
    public void Receive()
    {
        if (!Available)
            return;

        _node["available"].BoolValue = false;
        _node["received"].BoolValue = true;
    }

    protected override void OnInitialize()
    {
        _node = _user.Storage[nameof(GameDailyBonusController)];
        _node["day"].SetDefaultValue(0);
        _node["date"].SetDefaultValue(_time.Now);
    }
}
