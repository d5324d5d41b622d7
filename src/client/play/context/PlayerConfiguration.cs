/*
 * Binds the user's engine providers into the level's injector, from which PlayerEngine takes them
 * to create its engine.
 */
namespace Starwhisker.Play;

/// <summary>Gives a level the game's rules.</summary>
internal sealed class PlayerConfiguration : IContextConfiguration
{
    [Inject] private readonly UserController _user = null!;

    public void Configure(IContext context) => Binding<IEngineProviders>.Bind(context.Injector, _user.EngineProviders);
}
