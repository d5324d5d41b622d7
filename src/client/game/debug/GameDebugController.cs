/*
 * Changes mana and lives through the user controller, and the time scale through three keys that
 * are bound once in the initialise pass. The key handlers and the spell flag read IsDebug at the
 * moment of use, so they follow the switch without being bound again.
 */
namespace Starwhisker.Game;

/// <summary>The developer's ways to change the profile and the speed of the game.</summary>
public sealed class GameDebugController : GameController
{
    private const float SpeedStep = 0.1f;
    private const float SlowestSpeed = 0.001f;

    [Inject] private readonly UserController _user = null!;
    [Inject] private readonly InputController _input = null!;

    public bool IsDebug => Context.IsDebug;

    /// <summary>Lets the player cast a spell that the level has not unlocked.</summary>
    [DebugMenuItem("Ignore Lock Spells")]
    public bool IgnoreLockSpells { get => field && IsDebug; set; }

    [DebugMenuItem("Clear User Data")]
    public void ClearPlayerData() => _user.DebugClearUserData();

    [DebugMenuItem]
    public void ClearEnergy() => _user.Energy.Current = 0;

    [DebugMenuItem("Add One Energy")]
    public void AddEnergy() => _user.Energy.Current++;

    [DebugMenuItem("Remove One Energy")]
    public void RemoveEnergy()
    {
        // Mana that is already at zero stays there.
        if (_user.Energy.Current > 0)
            _user.Energy.Current--;
    }

    [DebugMenuItem]
    public void AddLive() => _user.Lives.Add(1);

    [DebugMenuItem]
    public void RemoveLive()
    {
        if (_user.Lives.HasLives)
            _user.Lives.Remove();
    }

    protected override void OnInitialize()
    {
        ChangeSpeedOn(_input.F8, speed => speed + SpeedStep);
        // The floor keeps the scale above zero, so the game slows but does not stop or go
        // negative: from 0.05, a step down gives 0.001 instead of -0.05.
        ChangeSpeedOn(_input.F7, speed => Math.Max(speed - SpeedStep, SlowestSpeed));
        ChangeSpeedOn(_input.F6, _ => 1);
    }

    /// <summary>
    /// The change is applied to the scale as it stands when the key goes down, so repeated presses
    /// add up: two steps up from 1 give 1.2.
    /// </summary>
    private void ChangeSpeedOn(KeyboardKey key, Func<float, float> change) =>
        key.SubscribeOnChange(Lifetime, InputKeyState.Down, _ =>
        {
            if (IsDebug)
                Time.Scale = change(Time.Scale);
        });
}
