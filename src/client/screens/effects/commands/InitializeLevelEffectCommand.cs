namespace Starwhisker.Screens;

/// <summary>Tells the effects HUD the size of a board that has been built.</summary>
internal sealed class InitializeLevelEffectCommand : PlayerEventCommand<InitializeLevelEffectEvent>
{
    [Inject] private readonly UIHUDPlayEffectComponent _component = null!;

    protected override void Execute(InitializeLevelEffectEvent evt) =>
        _component.Resize(PlayerContext.Bounds.Width, PlayerContext.Bounds.Height);
}
