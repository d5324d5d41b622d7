namespace Starwhisker.Game;

/// <summary>A part of the game with an injector and a lifetime of its own: the game, the interface, a level.</summary>
public interface IContext
{
    IInjector Injector { get; }

    Lifetime Lifetime { get; }
}
