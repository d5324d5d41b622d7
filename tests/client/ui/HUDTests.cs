/*
 * Checks that a HUD lives just as long as the game state it is mapped to. The constructor
 * registers Probe with its small template and maps it to the Restart state; Preloader, which the
 * tests use as the other state, shows no Probe. Enter changes the state and lets the game run a
 * little, so that loading or removal is done before a test looks.
 */
using System.Runtime.CompilerServices;

namespace Starwhisker.Client.Tests;

public sealed class HUDTests : IDisposable
{
    private readonly GameDriver _game = new GameDriver(("Probe.xml", "<Rect name='Probe'><UIHUDComponent /></Rect>")).Start();

    public HUDTests()
    {
        HUDs.Register(new(typeof(Probe), "Probe"));
        _game.Get<UIHUDGameStateController>().Map<Probe>(GameState.Restart);
    }

    private UIHUDController HUDs => _game.Get<UIHUDController>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_HUD_comes_and_goes_with_its_state()
    {
        Enter(GameState.Restart);
        var first = HUDs.Get<Probe>();
        Assert.Single(_game.Host.FindAll("HUDs/Probe"));

        Enter(GameState.Preloader);
        Assert.Null(HUDs.Get<Probe>());
        Assert.Empty(_game.Host.FindAll("Probe"));

        Enter(GameState.Restart);
        Assert.NotSame(first, HUDs.Get<Probe>());
    }

    [Fact]
    public void A_HUD_whose_state_is_left_while_it_loads_is_never_shown()
    {
        // Set directly and not through Enter: no frame runs before the state changes again, so the
        // HUD is still loading when it is left.
        _game.Get<IStateController>().Current = GameState.Restart;

        Enter(GameState.Preloader);

        Assert.Empty(_game.Host.FindAll("Probe"));
    }

    [Fact]
    public void Nothing_keeps_a_HUD_alive_once_its_state_has_been_left()
    {
        var scope = ShowAndLeave();

        GC.Collect();

        Assert.False(scope.IsAlive);
    }

    /// <summary>
    /// Kept out of line so that no local or temporary reference to the HUD stays in the test's own
    /// frame, where it could hold the object through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference ShowAndLeave()
    {
        Enter(GameState.Restart);
        // Watches the lifetime, not the HUD: a subscription left behind anywhere would hold it and
        // show up as a leak.
        var scope = new WeakReference(HUDs.Get<Probe>()!.Lifetime);
        Enter(GameState.Preloader);
        return scope;
    }

    private void Enter(GameState state)
    {
        _game.Get<IStateController>().Current = state;
        _game.Host.Run(0.2f);
    }

    private sealed class Probe : UIHUD<UIHUDComponent>;
}
