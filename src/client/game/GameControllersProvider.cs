/*
 * Creates the game's services and pairs them with the type they are asked for by. GameContext
 * hands the sequence to ControllerInitializer, and as this is an iterator, a service is
 * constructed only when the enumeration reaches it.
 */
namespace Starwhisker.Game;

/// <summary>The services of the game; they start in this order, hear the frame in it, and end in its reverse.</summary>
internal static class GameControllersProvider
{
    public static IEnumerable<Binding> Providers(GameContext context, GameStartBehaviour start)
    {
        yield return new(new GameDebugController());
        yield return new(new GameLogController());
        yield return new(new InputController(context.Lifetime, start));
        yield return new(new ResourcesPathProvider());
        yield return new(new TimeController(context.Lifetime, start));
        yield return new Binding<IPreloader>(new GamePreloaderController(context.Lifetime));
        // Bound by its interface, which is what GameAudioController, for one, injects instead of
        // the class.
        yield return new Binding<IStateController>(new GameStateController());
        yield return new(new UserController());
        yield return new(new EnergyController());
        yield return new(new StorageController());
        yield return new(new LevelController());
        yield return new(new GameCommandController());
        yield return new Binding<IUIWindowController>(new GameWindowControllerProxy());
        yield return new(new GameFpsController());
        yield return new(new SocialController());
        yield return new(new GameShopController());
        // Has to follow the state and user controllers, since it reads the user's switches and
        // subscribes to both as it starts.
        yield return new(new GameAudioController());
        yield return new(new GameDailyBonusController());
        yield return new(new GameLivesController());
        yield return new(new TutorialController());
        yield return new(new ContentCheckController());
    }
}
