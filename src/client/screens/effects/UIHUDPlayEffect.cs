/*
 * Starts the effects through a chain of waits: first for the play HUD, then for a ready level,
 * then for its event dispatcher and view preset. Only then is a PlayerEffectsContext built.
 */
namespace Starwhisker.Screens;

/// <summary>Keeps the effects running for as long as a level is loaded and the play HUD is there to fly to.</summary>
public sealed class UIHUDPlayEffect : UIHUD<UIHUDPlayEffectComponent>
{
    [Inject] private readonly UIHUDController _hudController = null!;
    [Inject] private readonly LevelController _levelController = null!;
    [Inject] private readonly IInjector _injector = null!;
    [Inject] private readonly UserController _user = null!;

    protected override void OnOpen()
    {
        var waiting = Lifetime.DefineNested();
        _hudController.SubscribeOnChange(waiting.Lifetime, StartOnceHudIsShown);
        // The HUD may already be open, in which case no change would announce it.
        StartOnceHudIsShown();

        void StartOnceHudIsShown()
        {
            if (_hudController.Get<UIHUDPlay>() is null)
                return;

            // Stops listening first, or later HUD changes would start the effects again.
            waiting.Terminate();
            _levelController.ExecuteOnReady(Lifetime, InitializeContext);
        }
    }

    private void InitializeContext(LevelProxy proxy)
    {
        // Ends with the level or this HUD, whichever goes first.
        var lifetime = Lifetime.Intersection(proxy.Lifetime, Lifetime).Lifetime;
        proxy.GetEventDispatcher(lifetime, dispatcher => proxy.GetLevelViewPreset(lifetime, preset =>
        {
            var spells = _user.EngineProviders.SpellDescriptionProvider;
            new PlayerEffectsContext(lifetime, dispatcher, proxy, _injector, preset, Component, spells).InitializeEvents();
        }));
    }
}
