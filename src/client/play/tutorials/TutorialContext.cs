namespace Starwhisker.Play;

/// <summary>What the tutorials take from the game: its services, a lifetime and a place to store their count.</summary>
internal sealed class TutorialContext(Lifetime lifetime, IContext game, Storage storage) : IContext
{
    public Lifetime Lifetime => lifetime;

    public IInjector Injector => game.Injector;

    public Storage Storage => storage;
}
