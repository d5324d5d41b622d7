namespace Starwhisker.Screens;

/// <summary>Flies what counts for an open goal to its tile on the HUD, which shows the new count when it arrives.</summary>
internal sealed class TargetLevelEffectCommand : LevelEffectCommand<TargetEffectLevelEvent>
{
    protected override void Execute(TargetEffectLevelEvent evt)
    {
        if (Hud is not { } hud || !hud.GetPositionByItemId(evt.ItemId, evt.ItemLevel, evt.Type, out var goal))
            return;

        if (Effects.GetTargetEffect(evt.ItemId, evt.Type) is { } pool)
            Fly(pool, evt.PositionFrom, goal, OnArrived);
    }

    private void OnArrived()
    {
        Hud?.SetNewRequirments();
        ContinueTutorial();
    }
}
