/*
 * Connects the events of one level to the commands that draw them. The constructor gathers what
 * the commands need in an injector of their own, and InitializeEvents then pairs each event type
 * with its command. The subscriptions and the effect provider are given the same lifetime.
 */
namespace Starwhisker.Screens;

/// <summary>Answers what happens on the board of one level with effects, until its lifetime ends.</summary>
internal sealed class PlayerEffectsContext
{
    private readonly Lifetime _lifetime;
    private readonly PlayerEventDispatcher _dispatcher;
    private readonly PlayerEventCommandProcessor _commandProcessor;

    public PlayerEffectsContext(
        Lifetime lifetime,
        PlayerEventDispatcher dispatcher,
        LevelProxy proxy,
        IInjector injector,
        LevelEffectsPreset preset,
        UIHUDPlayEffectComponent component,
        ISpellDescriptionProvider provider)
    {
        // A nested injector keeps this level's values apart from the shared ones, while commands
        // can still be given shared controllers such as UserController.
        var own = new Injector(injector);
        own.Map<Lifetime>().ToValue(lifetime);
        own.Map<LevelProxy>().ToValue(proxy);
        own.Map<UIHUDPlayEffectComponent>().ToValue(component);
        own.Map<ISpellDescriptionProvider>().ToValue(provider);
        own.Map<LevelEffectProvider>().ToValue(new LevelEffectProvider(preset, lifetime));
        (_lifetime, _dispatcher, _commandProcessor) = (lifetime, dispatcher, new(own));
    }

    /// <summary>
    /// Until this is called, no event reaches a command.
    /// </summary>
    public void InitializeEvents()
    {
        Map<TargetEffectLevelEvent, TargetLevelEffectCommand>();
        Map<ItemLevelEffectEvent, ItemLevelEffectCommand>();
        Map<InitializeLevelEffectEvent, InitializeLevelEffectCommand>();
        Map<RemovingEffectEvent, RemovingEffectCommand>();
        Map<IncreaseLevelEffectEvent, IncreaseLevelEffectCommand>();
        Map<SpellEffectEvent, SpellEffectCommand>();
        Map<ChangeItemEffectEvent, ChangeItemEffectCommand>();
    }

    private void Map<TEvent, TCommand>() where TEvent : PlayerEvent, new() where TCommand : PlayerEventCommand<TEvent>, new()
    {
        // Mapped before subscribing, so that the processor already knows the command when the
        // first event arrives.
        _commandProcessor.Map<TEvent, TCommand>();
        _dispatcher.Event<TEvent>().Subscribe(_lifetime, _commandProcessor.Execute);
    }
}
