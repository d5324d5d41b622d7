/*
 * Subscribes the engine driver's Tick to the frame update for this controller's lifetime; while
 * the level is paused, Tick returns at once.
 */
namespace Starwhisker.Play;

/// <summary>Ticks the level in every frame.</summary>
internal sealed class PlayerInitializer : Controller
{
    [Inject] private readonly TimeController _time = null!;
    [Inject] private readonly PlayerEngine _player = null!;

    protected override void OnInitialize() => _time.SubscribeOnUpdate(Lifetime, () => _player.Tick(Time.Delta));
}
